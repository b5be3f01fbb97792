namespace Tavi.Gameplay.MiniGames.Flappy;

/// <summary>Flappy's controller: every press is a flap, every pole passed a point and a coin, and any bump the end.</summary>
public sealed class Kontrola : Component
{
    public const int PoleCount = 10;
    public const float PoleSpacing = 3.5f;

    private const float Gravity = 20;
    private const float FlightSpeed = 2;
    private const float TakeOffImpulse = 7;
    private const float FlapImpulse = 13;
    private const float Ceiling = 5.2f;
    private const float LowestGap = -0.6f;
    private const float HighestGap = 3;
    private const int PolesKeptBehind = 3;
    private const float CoastingTime = 1;

    /// <summary>The flying figure.</summary>
    public required Body Ptica;

    /// <summary>The figure's picture.</summary>
    public required SceneObject MajmunSlika;

    public required Collider MajmunCol;
    public required ClipPlayer WingBeat;
    public required SceneObject CrashEffect;

    /// <summary>The poles. Each stands at the middle of its gap.</summary>
    public required SceneObject[] Bandere;

    /// <summary>The sweet in each pole's gap.</summary>
    public required SceneObject[] Bombone;

    /// <summary>The instructions.</summary>
    public required SceneObject Objashnjenje;

    /// <summary>The big number at the top.</summary>
    public required Label Broj;

    /// <summary>The HUD's coins, which are the score.</summary>
    public required Label HighScoreText;

    public required Label Kraj_Score_tekst;
    public required Label Kraj_High_tekst;
    public required Label Kraj_Coins_tekst;
    public required SceneObject HUD;
    public required SceneObject PauzaMeni;
    public required SceneObject KrajEkran;

    /// <summary>One of the two drifting backgrounds.</summary>
    public required StateMachine Pozadina;

    public required StateMachine Pozadina2;
    public required SoundSource KlikZvuk;
    public required SoundSource BonusZvuk;
    public required SoundSource GameOverZvuk;

    /// <summary>The fastest that the figure may rise.</summary>
    public float MaxSpeed = 6;

    /// <summary>The next pole to move ahead.</summary>
    public int KojaBandera;

    /// <summary>The poles passed, which is the score.</summary>
    public int Predjeni;

    public int High;

    /// <summary>The flight has begun.</summary>
    public bool PoceoIgru;

    /// <summary>The game is over.</summary>
    public bool Kraj;

    /// <summary>The figure has crashed.</summary>
    public bool Umro => Kraj;

    public Label ScoreText => Kraj_Score_tekst;

    private PauseRule Pausing => new(HUD, PauzaMeni, KrajEkran);

    /// <summary>A pole was passed.</summary>
    public void PovecajBroj()
    {
        Predjeni++;
        BonusZvuk.Play();
        Broj.Text = HighScoreText.Text = $"{Predjeni}";
        if (Predjeni > PolesKeptBehind)
        {
            MovePoleAhead();
        }
    }

    /// <summary>The figure bumped into something.</summary>
    public void KrajIgre()
    {
        if (Kraj)
        {
            return;
        }

        Kraj = true;
        GameOverZvuk.Play();
        CrashEffect.At(Ptica.Object.Position.Flat()).SetActive(true);
        MajmunSlika.SetActive(false);
        MajmunCol.Enabled = false;

        High = MiniGame.Current.Finish(score: Predjeni, coins: Predjeni);
        Broj.Text = "";
        Kraj_Score_tekst.Text = Kraj_Coins_tekst.Text = $"{Predjeni}";
        Kraj_High_tekst.Text = $"{High}";
        HUD.SetActive(false);
        KrajEkran.SetActive(true);
        CallAfter(CoastingTime, ComeToRest);
    }

    protected override void OnStart()
    {
        Physics.Gravity = new Vector2(0, -Gravity);
        Screen.IsLandscape = false;
        High = MiniGame.Current.Best;
        foreach (var pole in Bandere)
        {
            pole.Y = Dice.Range(LowestGap, HighestGap);
        }
    }

    protected override void OnFrame()
    {
        Pausing.PauseOnBackKey();
        Ptica.Velocity = Ptica.Velocity with { Y = Math.Min(Ptica.Velocity.Y, MaxSpeed) };
        if (Input.Pressed && ArcadeInput.IsOnPauseButton)
        {
            Pausing.Pause();
        }
        else if (Input.Pressed && !Pausing.IsPanelShowing)
        {
            Flap();
            KlikZvuk.Play();
        }
        else if (Input.DevKeyReleased('A'))
        {
            Flap();
        }
    }

    protected override void OnPause(bool paused) => Pausing.PauseInBackground(paused);

    private void Flap()
    {
        WingBeat.Restart();
        if (!PoceoIgru)
        {
            TakeOff();
        }
        else if (Ptica.Object.Y < Ceiling)
        {
            Ptica.AddImpulse(new Vector2(0, FlapImpulse));
        }
    }

    private void TakeOff()
    {
        PoceoIgru = true;
        Objashnjenje.SetActive(false);
        Ptica.IsKinematic = false;
        Ptica.Velocity = new Vector2(FlightSpeed, 0);
        Ptica.AddImpulse(new Vector2(0, TakeOffImpulse));
    }

    private void MovePoleAhead()
    {
        var pole = Bandere[KojaBandera];
        pole.At(pole.X + PoleCount * PoleSpacing, Dice.Range(LowestGap, HighestGap));
        Bombone[KojaBandera].SetActive(true);
        KojaBandera = (KojaBandera + 1) % PoleCount;
    }

    private void ComeToRest()
    {
        (Ptica.Velocity, Ptica.IsKinematic) = (Vector2.Zero, true);
        Pozadina.Speed = Pozadina2.Speed = 0;
    }
}
