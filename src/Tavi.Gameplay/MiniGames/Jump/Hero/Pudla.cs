namespace Tavi.Gameplay.MiniGames.Jump;

/// <summary>The poodle, Jump's hero: steered by tilt, it keeps the score and asks for more platforms as it climbs.</summary>
public sealed partial class Pudla : Component
{
    public const string ObjectName = "kobeGlavni";
    public const string VerticalSpeedParameter = "Brzina";
    public const float CheckpointSpacing = 5;

    /// <summary>Light enough for a bounce to clear the widest joint between chunks; heavy enough to keep its platform in view.</summary>
    public const float Gravity = 21.5f;

    private const float StepAtFullTilt = 1 / 6f;
    private const float SteeringEase = 0.2f;
    private const float TurningPoint = 0.005f;
    private const float HudInterval = 0.3f;
    private const int CheckpointPoints = 8;

    /// <summary>The points of this run.</summary>
    public static float PoeniBroj;

    /// <summary>Dead, or paused. It stops the rest of the game.</summary>
    public static bool Mrtav;

    public required KontrolaPlatformi Kontrola;
    public required Body Body;
    public required Collider Collider;

    /// <summary>The poodle's picture.</summary>
    public required StateMachine ManjaPudla;

    public required SceneObject HUD;
    public required SceneObject PauzaEkran;

    /// <summary>The greatest height so far.</summary>
    public required Label VisinaText;

    /// <summary>The bones collected.</summary>
    public required Label PoeniText;

    /// <summary>The points during play.</summary>
    public required Label HighScoreHud;

    /// <summary>The sounds, in the order of <see cref="JumpSound"/>.</summary>
    public required SoundSource[] Zvuci;

    /// <summary>The height of the last checkpoint.</summary>
    public float PozicijaZaPravljenje;

    public float maxVisina;

    /// <summary>This step's shift across.</summary>
    public float pommm;

    /// <summary>The steering, smoothed, which decides the facing.</summary>
    public float Direction;

    /// <summary>It faces left.</summary>
    public bool Levo = true;

    /// <summary>The left edge of the screen.</summary>
    public float Granica;

    /// <summary>The velocity at the pause.</summary>
    public Vector2 BrzinaVel;

    /// <summary>When the HUD was last refreshed.</summary>
    private float vreme;

    /// <summary>Awards points, twice over while double points are on.</summary>
    public void PovecajPoene(int brojka) => PoeniBroj += Dupli ? 2 * brojka : brojka;

    /// <summary>Pauses.</summary>
    public void Pauziraj()
    {
        if (Mrtav)
        {
            return;
        }

        Sound(JumpSound.Propeller).Stop();
        Sound(JumpSound.Rocket).Stop();
        BrzinaVel = Body.Velocity;
        SetPaused(true);
    }

    /// <summary>Resumes.</summary>
    public void Odpauziraj()
    {
        if (!PauzaEkran.IsActive)
        {
            return;
        }

        SetLoop(JumpSound.Propeller, ElisaZvukTraje);
        SetLoop(JumpSound.Rocket, RaketaZvukTraje);
        Body.Velocity = BrzinaVel;
        SetPaused(false);
    }

    protected override void OnEnable() => ManjaPudla.Object.SetActive(true);

    protected override void OnStart()
    {
        (Mrtav, ZmajKoske, PoeniBroj) = (false, false, 0);
        (Granica, PocetnoVreme) = (Stage.Camera.View.Min.X, Clock.Time);
        Body.OwnGravity = new Vector2(0, -Gravity);
        ReadUpgrades();
    }

    protected override void OnFrame()
    {
        if (!Mrtav && ArcadeInput.TakeBackKey())
        {
            Pauziraj();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Pauziraj();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!Mrtav)
        {
            RefreshHud();
            Steer();
            ManjaPudla.SetFloat(VerticalSpeedParameter, Body.Velocity.Y);
        }

        if (Object.Y > PozicijaZaPravljenje + CheckpointSpacing)
        {
            Kontrola.Presao5Metra(PozicijaZaPravljenje);
            PozicijaZaPravljenje = Object.Y;
            PovecajPoene(CheckpointPoints);
        }
    }

    private void RefreshHud()
    {
        if (Clock.Time - vreme > HudInterval)
        {
            (vreme, maxVisina) = (Clock.Time, Math.Max(maxVisina, Object.Y));
            (VisinaText.Text, PoeniText.Text, HighScoreHud.Text) = ($"{maxVisina:F2}", $"{SveKoske.BrojKoske}", $"{PoeniBroj}");
        }
    }

    private void Steer()
    {
        pommm = Input.Tilt * StepAtFullTilt;
        var x = Object.X + pommm;
        Object.X = x < Granica ? -Granica : x > -Granica ? Granica : x;

        Direction = Maths.Lerp(Direction, pommm, SteeringEase);
        if (Math.Abs(Direction) > TurningPoint)
        {
            Levo = Direction < 0;
            ManjaPudla.Object.LocalScale = Zmaj1.LocalScale = new Vector2(Levo ? 1 : -1, 1);
        }
    }

    private void SetPaused(bool paused)
    {
        (Mrtav, Collider.Enabled, Clock.TimeScale) = (paused, !paused, paused ? 0 : 1);
        HUD.SetActive(!paused);
        PauzaEkran.SetActive(paused);
    }

    private SoundSource Sound(JumpSound sound) => Zvuci[(int)sound];

    private void SetLoop(JumpSound loop, bool playing)
    {
        Sound(loop).Stop();
        if (playing)
        {
            Sound(loop).Play();
        }
    }
}
