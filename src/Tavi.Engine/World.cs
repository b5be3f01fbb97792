using System.Collections.Concurrent;
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>One run of the game: its stage, the host's overlay above it, and the services that both use.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Painter painter = new();
    private bool pauseNoticeSent;

    public World(WorldOptions options)
    {
        current = this;
        Log = options.Log;
        Platform = options.Platform;
        Settings = options.Settings;
        Screen = new ScreenShape(options.Width, options.Height);
        Dice = new SeededDice(options.Seed);
        EffectDice = new SeededDice(~options.Seed);
        GameStage = new SceneStage(options.Time);
        Overlay = new SceneStage(options.Time);
        CurrentStage = GameStage;
        Director = new SceneDirector(GameStage, options.Scenes);
        Controls = new Controls(this, options.DevKeys);
        Overlay.Add(new SceneObject("Overlay camera").With(new Camera()));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public SceneStage GameStage { get; }

    /// <summary>Where the host shows its sheets and toasts. It has a clock of its own and outlives scenes.</summary>
    public SceneStage Overlay { get; }

    public SceneDirector Director { get; }

    public Controls Controls { get; }

    public ScreenShape Screen { get; }

    public StoredSettings Settings { get; }

    public SeededDice Dice { get; }

    public SoundMixer Mixer { get; } = new();

    public PlatformServices Platform { get; }

    public ILog Log { get; }

    public bool InBackground { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The stage that takes input: the overlay while a sheet is open, else the game's.</summary>
    public SceneStage FrontStage => Overlay.OpenModals > 0 ? Overlay : GameStage;

    /// <summary>The stage whose code is running.</summary>
    internal SceneStage CurrentStage { get; set; }

    /// <summary>Randomness for looks alone, so that a new particle effect never changes how a seed plays.</summary>
    public SeededDice EffectDice { get; }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Delivers a host's answer to the named object at the start of the next frame.</summary>
    public void Post(string objectName, string message, string? argument = "") =>
        Post(() => GameStage.Find(objectName)?.Send(message, argument));

    /// <summary>Runs one sixtieth of a second.</summary>
    public void RunFrame()
    {
        if (InBackground)
        {
            return;
        }

        DeliverPosted();
        var sheetOpen = FrontStage == Overlay;
        Mixer.GamePaused = sheetOpen;
        if (!sheetOpen)
        {
            GameStage.RunFrame();
            Director.ApplyPendingChange();
        }

        Overlay.RunFrame();
        Settings.SaveIfDue(GameStage.Clock.RealTime);
    }

    /// <summary>Draws the screen onto a canvas that has this many pixels for each of the screen's own.</summary>
    public void Draw(SKCanvas canvas, float zoom = 1)
    {
        painter.Draw(canvas, GameStage, zoom, clear: true);
        painter.Draw(canvas, Overlay, zoom, clear: false);
    }

    /// <summary>A picture of the screen, with or without the host's sheets and toasts.</summary>
    public SKImage Capture(float zoom = 1, bool withOverlay = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * zoom), (int)(Screen.Height * zoom)));
        painter.Draw(surface.Canvas, GameStage, zoom, clear: true);
        if (withOverlay)
        {
            painter.Draw(surface.Canvas, Overlay, zoom, clear: false);
        }

        return surface.Snapshot();
    }

    public byte[] CapturePng(float zoom = 1, bool withOverlay = false)
    {
        using var image = Capture(zoom, withOverlay);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Goes to the background or comes back. Pause and resume notices strictly alternate.</summary>
    public void SetBackground(bool away)
    {
        if (away == InBackground)
        {
            return;
        }

        InBackground = away;
        Mixer.Paused = away;
        Controls.LiftFingers();

        // A pause notice would stop the clock of a scene that is being left, and with it the loading screen.
        if (away ? !Director.IsLeaving : pauseNoticeSent)
        {
            pauseNoticeSent = away;
            GameStage.NotifyPause(away);
        }

        Settings.SaveIfChanged();
    }

    /// <summary>Asks whoever runs the frames to stop.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Leaves the scene properly and saves.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        // Resuming first lets the time spent away count.
        SetBackground(false);
        GameStage.NotifyQuit();
        GameStage.Clear(evenKept: true);
        Overlay.Clear(evenKept: true);
        Settings.SaveIfChanged();
        painter.Dispose();
        current = null;
    }

    private void DeliverPosted()
    {
        // What a delivery posts in its turn waits for the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Guard.Run(action);
        }
    }
}
