namespace Tavi.Gameplay.MiniGames.FoodDrop;

/// <summary>Food Drop's controller: throws good and rotten food ever faster, and keeps the catcher under the finger.</summary>
public sealed class KontrolaVocke : Component
{
    private const int FrameRateTarget = 300;
    private const float FirstThrowDelay = 1;
    private const int RottenPercent = 30;

    /// <summary>Where good food waits.</summary>
    public required SceneObject OkVockeHolder;

    /// <summary>Where rotten food waits.</summary>
    public required SceneObject PokvareneVockeHolder;

    /// <summary>Where good food falls.</summary>
    public required SceneObject OkVockeHolder2;

    /// <summary>Where rotten food falls.</summary>
    public required SceneObject PokvareneVockeHolder2;

    /// <summary>The catcher.</summary>
    public required SceneObject Majmun;

    public required SceneObject Hud;
    public required SceneObject PauseMeni;
    public required SceneObject KrajEkranGame;

    /// <summary>The real time at which play began. Pauses count towards the pace.</summary>
    public float PocetnoVreme;

    private PauseRule Pausing => new(Hud, PauseMeni, KrajEkranGame);

    public static float ThrowInterval(float secondsPlayed) => secondsPlayed switch
    {
        < 10 => 1.5f,
        < 20 => 0.8f,
        < 40 => 0.6f,
        < 70 => 0.5f,
        < 100 => 0.4f,
        < 200 => 0.375f,
        _ => 0.35f,
    };

    /// <summary>Throws one item, unless its pool is empty, and plans the next throw.</summary>
    public void Baci()
    {
        if (KrajEkranGame.IsActive)
        {
            return;
        }

        var good = Dice.Range(0, 100) >= RottenPercent;
        var (pool, flight) = good ? (OkVockeHolder, OkVockeHolder2) : (PokvareneVockeHolder, PokvareneVockeHolder2);
        if (pool.ChildCount > 0)
        {
            var item = Dice.Pick(pool.Children);
            item.SetParent(flight);
            item.SetActive(true);
        }

        CallAfter(ThrowInterval(Clock.RealTime - PocetnoVreme), Baci);
    }

    protected override void OnStart()
    {
        Screen.FrameRateTarget = FrameRateTarget;
        PocetnoVreme = Clock.RealTime;
        Hud.SetActive(true);
        CallAfter(FirstThrowDelay, Baci);
    }

    protected override void OnFrame()
    {
        Pausing.PauseOnBackKey();
        if (Input.Held && ArcadeInput.IsOnPauseButton)
        {
            Pausing.Pause();
        }
        else if (Input.Held && !Pausing.IsPanelShowing)
        {
            // A mouse, unlike a finger, can be dragged off the screen.
            var view = Stage.Camera.View;
            Majmun.X = Math.Clamp(Input.PointerInWorld.X, view.Min.X, view.Max.X);
        }
    }

    protected override void OnPause(bool paused) => Pausing.PauseInBackground(paused);
}
