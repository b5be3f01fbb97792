namespace Tavi.Gameplay.MiniGames.FoodDrop;

/// <summary>Where falling food ends: in the catcher's mouth or on the floor. Either can end the game.</summary>
public sealed class ImpactVocke : Component
{
    /// <summary>Food that falls under a parent of this name is good.</summary>
    public const string GoodFlight = "OkVocke2";

    /// <summary>Only good food of this name scores; the rest is eaten for nothing.</summary>
    public const string ScoringName = "34";

    public const int MostMisses = 8;

    private const float CoinFlightTime = 0.4f;
    private const float BiteTime = 0.08f;
    private const int Bites = 2;

    public static int Score;
    public static int High;

    /// <summary>True on the catcher's mouth, false on the floor.</summary>
    public bool Majmun = true;

    public required SceneObject OkVockeHolder;
    public required SceneObject PokvareneVockeHolder;

    /// <summary>The parent of all the food.</summary>
    public required SceneObject Vocke;

    public required SceneObject Kontrola;
    public required SceneObject HUD;

    /// <summary>The end panel.</summary>
    public required SceneObject ZadnjiEkran;

    /// <summary>The open mouth.</summary>
    public required SceneObject Otvorena;

    /// <summary>The shut mouth.</summary>
    public required SceneObject Zatvorena;

    /// <summary>The count of misses.</summary>
    public required Label PromashajiText;

    public required Label ScoreText;

    /// <summary>The HUD's coins, which follow the score when the coin star arrives.</summary>
    public required Label ScoreText2;

    public required Label HighScoreText;
    public required Label ScoreText_Kraj;
    public required Label HighScoreText_Kraj;
    public required Label Novcici_broj;

    /// <summary>Heard when good food ends here.</summary>
    public required SoundSource PojeoZvuk;

    /// <summary>Heard when the game ends here.</summary>
    public required SoundSource UmroZvuk;

    /// <summary>The juice that good food leaves here.</summary>
    public required Particles Juice;

    /// <summary>Shown when the game ends here.</summary>
    public required SceneObject Misery;

    public required Template zvezdice;
    public required SceneObject iconHUDcoin;

    /// <summary>The good items missed.</summary>
    public int PromasheneVocke;

    /// <summary>The game ended here.</summary>
    public bool Poginuo;

    public static string MissText(int misses) => $"{misses}/{MostMisses}";

    protected override void OnStart()
    {
        Score = 0;
        if (!Majmun)
        {
            High = MiniGame.Current.Best;
            HighScoreText.Text = HighScoreText_Kraj.Text = $"{High}";
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("pogodjen");
        var item = other.Object;
        var good = item.Parent?.Name == GoodFlight;
        if (good)
        {
            Juice.Object.Position = item.Position;
            Juice.Play();
        }

        item.SetActive(false);
        item.SetParent(good ? OkVockeHolder : PokvareneVockeHolder);
        if (Majmun)
        {
            Eat(good, scores: item.Name == ScoringName);
        }
        else
        {
            Drop(good);
        }
    }

    private void Eat(bool good, bool scores)
    {
        Log.Info(good ? "majmun pojeo vocku" : "majmun pojeo nesto drugo");
        StartRoutine(Jedi());
        if (!good)
        {
            EndGame();
            return;
        }

        PojeoZvuk.Play();
        if (!scores)
        {
            return;
        }

        ScoreText.Text = $"{++Score}";
        KretanjeZvezdica.Launch(zvezdice, Object.Position, iconHUDcoin);
        CallAfter(CoinFlightTime, () => ScoreText2.Text = $"{Score}");
    }

    private void Drop(bool good)
    {
        Log.Info(good ? "promashio vocku" : "promashio nesto drugo");
        if (!good)
        {
            return;
        }

        PromasheneVocke++;
        Log.Info($"Promashene vocke {PromasheneVocke}");
        if (PromasheneVocke >= MostMisses)
        {
            EndGame();
            return;
        }

        PojeoZvuk.Play();
        PromashajiText.Text = MissText(PromasheneVocke);
    }

    private void EndGame()
    {
        Poginuo = true;
        UmroZvuk.Play();
        Misery.SetActive(true);
        High = MiniGame.Current.Finish(Score, coins: Score);
        HighScoreText.Text = HighScoreText_Kraj.Text = $"{High}";
        ScoreText_Kraj.Text = Novcici_broj.Text = $"{Score}";
        PromashajiText.Text = "";
        Kontrola.SetActive(false);
        Vocke.SetActive(false);
        HUD.SetActive(false);
        ZadnjiEkran.SetActive(true);
    }

    /// <summary>Chews.</summary>
    private IEnumerator<Wait> Jedi()
    {
        Log.Info(nameof(Jedi));
        for (var bite = 0; bite < Bites; bite++)
        {
            SetMouth(open: true);
            yield return Wait.Seconds(BiteTime);
            SetMouth(open: false);
            yield return Wait.Seconds(BiteTime);
        }
    }

    private void SetMouth(bool open)
    {
        Otvorena.SetActive(open);
        Zatvorena.SetActive(!open);
    }
}
