namespace Tavi.Gameplay.MiniGames.Spikes;

/// <summary>Spikes' controller, on the fish: a tap kicks it up, a wall turns it round for a point, and a spike is the end.</summary>
public sealed partial class KontrolaRibe : Component
{
    public const string LeftWall = "levo";
    public const string RightWall = "desno";
    public const string SpikeTag = "prepreka";
    public const string CeilingTag = "gore";
    public const string FloorTag = "dole";
    public const string IdleFlag = "Idle";
    public const string FacesRightFlag = "pticaLevo";
    public const string BeatenFlag = "smrt";

    private const float Gravity = 12;
    private const float SwimmingTempo = 0.8f;
    private const int PointsPerColour = 5;
    private const float SolidAfterEnd = 1.5f;
    private const int DuelDialog = 3;

    /// <summary>The game is over.</summary>
    public static bool KrajIgre;

    public required SoundSource ZidZvuk;
    public required SoundSource TapZvuk;
    public required SoundSource GameOverZvuk;

    /// <summary>The spikes of both walls.</summary>
    public required PreprekeLevoDesno Prepreke;

    public required menjanjePozadineKamere glavnaKamera;
    public required StateMachine anim;

    /// <summary>The big score in the water.</summary>
    public required SceneObject progres;

    /// <summary>The instructions.</summary>
    public required SceneObject Objashnjenje;

    public required SceneObject pauzaGame;
    public required SceneObject HUD;
    public required SceneObject KrajEkran;
    public required Label ProgressTxt;
    public required Label ScoreHud;
    public required Label CoinsHud;
    public required Label Score;
    public required Label HighScore;
    public required Label Novcici;

    /// <summary>The sideways speed chosen at the last wall. The next wall reverses it.</summary>
    public float brzXosa = 3;

    /// <summary>The upward kick of a tap.</summary>
    public float brzYosa = 5;

    /// <summary>The first tap has happened.</summary>
    public bool pocniIgru;

    public bool prviPutIgramDuel = true;

    /// <summary>The score: walls touched and sweets taken.</summary>
    public int progress;

    public int coins;

    private Body Body => Object.Get<Body>();

    private PauseRule Pausing => new(HUD, pauzaGame, KrajEkran);

    /// <summary>Starts play: the fish sets off to the right, with no kick.</summary>
    public void PodesiPrviPut()
    {
        pocniIgru = true;
        progres.SetActive(true);
        SetOff(Body.Velocity with { X = brzXosa });
    }

    /// <summary>Starts or kicks the fish from a button, in place of a tap.</summary>
    public void PokreniIgraca()
    {
        if (prviPutIgramDuel)
        {
            prviPutIgramDuel = false;
            Stage.Find("Dijalozi")?.Send("KojiDijalog", DuelDialog);
            SetOff(Body.Velocity + new Vector2(brzXosa, 1));
        }
        else if (!KrajIgre)
        {
            Kick(brzXosa);
        }
    }

    protected override void OnCreate() => Physics.Gravity = new Vector2(0, -Gravity);

    protected override void OnStart()
    {
        KrajIgre = false;
        Body.IsKinematic = true;
        anim.SetBool(IdleFlag, true);
    }

    protected override void OnFrame()
    {
        Pausing.PauseOnBackKey();
        if (!Input.Pressed || KrajIgre || Pausing.IsPanelShowing || ArcadeInput.IsOnPauseButton)
        {
            return;
        }

        if (pocniIgru)
        {
            TapZvuk.Play();
            anim.SetBool(IdleFlag, false);
            Kick(Body.Velocity.X);
        }
        else
        {
            PodesiPrviPut();
            Objashnjenje.SetActive(false);
        }
    }

    protected override void OnPause(bool paused) => Pausing.PauseInBackground(paused);

    protected override void OnCollisionEnter(Collider other)
    {
        if (KrajIgre)
        {
            return;
        }

        if (other.Object.Name is LeftWall or RightWall)
        {
            TurnRound(rightwards: other.Object.Name == LeftWall);
        }
        else if (other.Object.Tag is SpikeTag or CeilingTag or FloorTag)
        {
            EndGame();
        }
    }

    private void SetOff(Vector2 velocity)
    {
        (Body.IsKinematic, Body.Velocity) = (false, velocity);
        anim.Speed = SwimmingTempo;
        anim.SetBool(FacesRightFlag, true);
        StartRoutine(BlowBubbles());
    }

    private void Kick(float sideways)
    {
        Body.Velocity = new Vector2(sideways, brzYosa);
        if (DestroyEffect.emituj)
        {
            StartRoutine(BlowBubbles());
        }
    }

    private void TurnRound(bool rightwards)
    {
        ZidZvuk.Play();
        anim.SetBool(FacesRightFlag, rightwards);
        Body.Velocity = Body.Velocity with { X = -brzXosa };

        // The right wall's point already counts towards the next leg; the left wall's does not.
        var leg = Leg.At(rightwards ? progress : progress + 1);
        var side = rightwards ? 1 : -1;
        Action<int> growSpikes = rightwards ? Prepreke.kolikoPreprekaDesno : Prepreke.kolikoPreprekaLevo;
        growSpikes(leg.Spikes);
        brzXosa = side * leg.Speed;
        CallAfter(SweetDelay, () => PlaceSweet(side));
        AddPoint();
    }

    private void AddPoint()
    {
        ProgressTxt.Text = ScoreHud.Text = $"{++progress}";
        if (progress % PointsPerColour == 0)
        {
            glavnaKamera.PromeniBojuPozadine(progress);
        }
    }

    private void EndGame()
    {
        KrajIgre = true;
        GameOverZvuk.Play();
        RemoveSweet();
        Body.IsKinematic = true;
        anim.SetBool(BeatenFlag, true);
        CallAfter(SolidAfterEnd, () => Object.Get<Collider>().Enabled = false);

        Settings.SetInt("trenutniSkor", progress);
        HighScore.Text = $"{MiniGame.Current.Finish(progress, coins)}";
        (Score.Text, Novcici.Text) = ($"{progress}", $"{coins}");
        ScoreHud.Text = CoinsHud.Text = "0";
        HUD.SetActive(false);
        KrajEkran.SetActive(true);
    }
}
