using Tavi.Scenes.Shell;

namespace Tavi.Scenes.MiniGames;

/// <summary>What every mini-game's scene has besides the game: the play counter, the sound gate and the way home.</summary>
public sealed class MiniGameFrame(float cameraHeight = Camera.StandardHeight)
{
    private readonly SceneFrame scene = new(cameraHeight);
    private readonly SceneObject services = new("Mini-game");

    /// <summary>A turned window has fewer pixels to a unit, so the HUD and the panels grow by this.</summary>
    public static float UiScale => Screen.IsLandscape ? 1.3f : 1;

    /// <summary>Whether the scene's start counts as one game. A game that counts by itself switches this off.</summary>
    public bool CountsPlays { get; init; } = true;

    public Camera Camera => scene.Camera;

    public SceneObject CameraObject => scene.CameraObject;

    /// <inheritdoc cref="SceneFrame.Interface"/>
    public SceneObject Interface => scene.Interface;

    /// <summary>The loading screen that leads home.</summary>
    public SceneObject Loader { get; } = LoadingScreen.FromMiniGame();

    /// <summary>A sound on an object that is always on, so that it is never cut short.</summary>
    public SoundSource Sound(string recipe)
    {
        services.With(new SoundSource(recipe).As(out var sound));
        return sound;
    }

    /// <summary>Loops a tune until the end screen shows.</summary>
    public void Music(string recipe, SceneObject? endScreen) =>
        services.With(new SoundSource(recipe) { Loop = true, PlayOnEnable = true, Volume = 0.05f }.As(out var music))
            .With(new BackgroundTune(music, endScreen));

    /// <summary>Adds the standard HUD to the interface.</summary>
    public GameHud AddHud()
    {
        var hud = new GameHud();
        Interface.With(hud.Root);
        return hud;
    }

    /// <summary>Adds the shared pause panel, switched off.</summary>
    public SceneObject AddPausePanel(SceneObject hud)
    {
        var panel = PausePanel.Build().With(new PauseScript { HUD = hud, Loader = Loader, KlikZvuk = Sound("common/click") });
        Interface.With(panel);
        return panel;
    }

    /// <summary>Adds the shared end panel, switched off.</summary>
    public EndPanel AddEndPanel()
    {
        var panel = new EndPanel();
        var slot = MiniGame.Current.Leaderboard;
        Interface.With(panel.Root.With(new KrajIgrice { KojaIgrica = slot, Loading_Ekran = Loader, KlikZvuk = Sound("common/click") }));
        return panel;
    }

    /// <summary>The whole scene. The content steps before the interface, so a controller goes before its panels.</summary>
    public IEnumerable<SceneObject> Around(params IEnumerable<SceneObject> content)
    {
        services.With(new SoundGate());
        if (CountsPlays)
        {
            services.With(new Brojac_Miini_Games());
        }

        Interface.With(Loader);
        return scene.Around([services, .. content]);
    }
}
