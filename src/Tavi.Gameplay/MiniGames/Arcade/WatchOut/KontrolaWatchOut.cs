namespace Tavi.Gameplay.MiniGames.WatchOut;

/// <summary>Watch Out's controller: a big and a small figure roll at each other, and one of them must jump in time.</summary>
public sealed class KontrolaWatchOut : Component
{
    public const string ObjectName = "Kontrola";
    public const string JumpClip = "Skok";
    public const float StartX = 2.55f;
    public const float FloorY = -1.5f;

    private const float PassTestDelay = 0.5f;
    private const float CoinTime = 0.5f;
    private const float EndPanelDelay = 1;
    private const int PointsPerColour = 5;

    /// <summary>The group that carries the two left figures to the right.</summary>
    public required SceneObject Levo;

    /// <summary>The group that carries the two right figures to the left.</summary>
    public required SceneObject Desno;

    /// <summary>The figures: big left, small left, big right, small right.</summary>
    public required SceneObject[] Delovi;

    /// <summary>The cycle of colours.</summary>
    public required Colour[] Boje;

    /// <summary>The first background's tinted wall; the other three are its floor, and the second's wall and floor.</summary>
    public required Sprite Belo;

    public required Sprite Sivo;
    public required Sprite Belo2;
    public required Sprite Sivo2;
    public required SceneObject PrvaPozadina;
    public required SceneObject DrugaPozadina;

    /// <summary>The coin that a point brings up. Its first child is where the coin star starts.</summary>
    public required SceneObject novcic;

    public required Template zvezdice;
    public required SceneObject coinHUDicon;

    /// <summary>The big number at the top.</summary>
    public required Label Brojka;

    /// <summary>The HUD's coins, which are the score.</summary>
    public required Label HighscoreTextHud;

    public required Label ScoreText;
    public required Label HighscoreText;
    public required Label NovciciBroj;
    public required SceneObject HUD;
    public required SceneObject PauzaEkran;
    public required SceneObject KrajEkran;
    public required SoundSource Jump;
    public required SoundSource GameOver;
    public required SoundSource novcic_zvuk;

    /// <summary>In this crossing the big figure comes from the left.</summary>
    public bool LevoVeliki;

    /// <summary>The left side's jumps in this crossing, 0 or 1.</summary>
    public int BrojKlikaLevo;

    public int BrojKlikaDesno;

    /// <summary>The score.</summary>
    public int broj;

    /// <summary>The speed, in world units a frame.</summary>
    public float Brzina = 0.05f;

    /// <summary>The game is over.</summary>
    public bool Kraj;

    /// <summary>The place in the cycle of colours.</summary>
    public int BojaPoRedu;

    /// <summary>The first background is showing.</summary>
    public bool prva = true;

    /// <summary>The name under the pointer at the last press.</summary>
    private string rez = "";

    private Routine? coinRoutine;

    public SceneObject Levo1 => Delovi[0];

    public SceneObject Levo2 => Delovi[1];

    public SceneObject Desno1 => Delovi[2];

    public SceneObject Desno2 => Delovi[3];

    public SceneObject LeftFigure => LevoVeliki ? Levo1 : Levo2;

    public SceneObject RightFigure => LevoVeliki ? Desno2 : Desno1;

    public Label ScoreTextHud => Brojka;

    private int Jumps => BrojKlikaLevo + BrojKlikaDesno;

    private PauseRule Pausing => new(HUD, PauzaEkran, KrajEkran);

    /// <summary>Begins a crossing with the big figure on the left.</summary>
    public void PustiLevoVeliki() => BeginCrossing(bigOnLeft: true);

    public void PustiDesnoVeliki() => BeginCrossing(bigOnLeft: false);

    /// <summary>Puts the figures back at the sides.</summary>
    public void VratiPozicije()
    {
        if (Kraj)
        {
            return;
        }

        foreach (var figure in Delovi)
        {
            figure.At(figure.Parent == Levo ? -StartX : StartX, 0);
        }

        Levo.Position = Desno.Position = new Vector3(0, FloorY, 0);
    }

    /// <summary>Makes the left figure jump.</summary>
    public void KlikLevo()
    {
        Log.Info(nameof(KlikLevo));
        LeftFigure.Get<ClipPlayer>().Play(JumpClip);
    }

    public void KlikDesno() => RightFigure.Get<ClipPlayer>().Play(JumpClip);

    /// <summary>Takes the next colour, and after the last one the other background.</summary>
    public void PromeniBoju()
    {
        BojaPoRedu = (BojaPoRedu + 1) % Boje.Length;
        Belo.Colour = Sivo.Colour = Belo2.Colour = Sivo2.Colour = Boje[BojaPoRedu];
        if (BojaPoRedu == 0)
        {
            prva = !prva;
            PrvaPozadina.SetActive(prva);
            DrugaPozadina.SetActive(!prva);
        }
    }

    /// <summary>A crossing is over.</summary>
    public void KrajJedne()
    {
        if (!Kraj)
        {
            StartRoutine(Nova());
        }
    }

    /// <summary>The small figure was run over.</summary>
    public void Poginuo()
    {
        Log.Info(nameof(Kraj));
        GameOver.Play();
        Kraj = true;
        ScoreText.Text = NovciciBroj.Text = $"{broj}";
        HighscoreText.Text = $"{MiniGame.Current.Finish(score: broj, coins: broj)}";
        ScoreTextHud.Text = HighscoreTextHud.Text = "";
        HUD.SetActive(false);
        CallAfter(EndPanelDelay, () => KrajEkran.SetActive(true));
    }

    /// <summary>Starts counting anew, within the scene.</summary>
    public void PocniOpet()
    {
        VratiPozicije();
        (broj, Brojka.Text, BrojKlikaLevo, BrojKlikaDesno, Kraj) = (0, "0", 0, 0, false);
    }

    protected override void OnStart()
    {
        HUD.SetActive(true);
        BeginAnyCrossing();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && Jumps < 2 && !Kraj && !PauzaEkran.IsActive)
        {
            TakePress();
        }

        if (!PauzaEkran.IsActive)
        {
            // After a crash only the big figure rolls on.
            Levo.X += !Kraj || LevoVeliki ? Brzina : 0;
            Desno.X -= !Kraj || !LevoVeliki ? Brzina : 0;
        }
    }

    protected override void OnPause(bool paused) => Pausing.PauseInBackground(paused && !Kraj);

    private void TakePress()
    {
        rez = ArcadeInput.NameUnderPointer;
        if (rez == ArcadeInput.PauseButton)
        {
            Log.Info("pauza");
            Pausing.Pause();
        }
        else if (Input.PointerInWorld.X < 0)
        {
            JumpOnce(ref BrojKlikaLevo, KlikLevo);
        }
        else
        {
            JumpOnce(ref BrojKlikaDesno, KlikDesno);
        }
    }

    private void JumpOnce(ref int jumpsOfSide, Action jump)
    {
        if (jumpsOfSide > 0)
        {
            return;
        }

        Jump.Play();
        jump();
        jumpsOfSide++;
        if (Jumps == 1)
        {
            StartRoutine(ProveriSkok());
        }
    }

    private void BeginAnyCrossing() => BeginCrossing(bigOnLeft: Dice.Chance(0.5f));

    private void BeginCrossing(bool bigOnLeft)
    {
        // Switching all off first ends a late jump, which would otherwise go on in the new crossing.
        Array.ForEach(Delovi, figure => figure.SetActive(false));
        LevoVeliki = bigOnLeft;
        VratiPozicije();
        LeftFigure.SetActive(true);
        RightFigure.SetActive(true);
    }

    /// <summary>The breather before the next crossing.</summary>
    private IEnumerator<Wait> Nova()
    {
        yield return Wait.Seconds(broj switch { < 5 => 0.5f, < 10 => 0.4f, < 20 => 0.3f, _ => 0.2f });
        if (!Kraj)
        {
            BrojKlikaLevo = BrojKlikaDesno = 0;
            BeginAnyCrossing();
        }
    }

    /// <summary>A jump scores if the figures have passed each other a moment later.</summary>
    private IEnumerator<Wait> ProveriSkok()
    {
        yield return Wait.Seconds(PassTestDelay);
        if (!Kraj && LeftFigure.X > RightFigure.X)
        {
            ScorePoint();
        }
    }

    private void ScorePoint()
    {
        coinRoutine?.Stop();
        coinRoutine = StartRoutine(Novcic());
        broj++;
        if (broj % PointsPerColour == 0)
        {
            PromeniBoju();
        }

        Brzina += broj switch { < 10 => 0.002f, < 20 => 0.001f, _ => 0.0005f };
        Brojka.Text = HighscoreTextHud.Text = $"{broj}";
    }

    /// <summary>The coin comes up, and flies off to the HUD.</summary>
    private IEnumerator<Wait> Novcic()
    {
        novcic.SetActive(false);
        novcic.SetActive(true);
        yield return Wait.Seconds(CoinTime);
        novcic_zvuk.Play();
        KretanjeZvezdica.Launch(zvezdice, novcic[0].Position, coinHUDicon);
        novcic.SetActive(false);
    }
}
