using System.Runtime.CompilerServices;
using Tavi.Gameplay.Shell;
using Tavi.Host;

namespace Tavi.Rig;

/// <summary>
/// Runs the real scenes, content and host with no window, on a virtual clock. The game starts at scene 0 with the first
/// step, so stored settings can be laid out before that. Points are screen pixels from the top left.
/// </summary>
public sealed class GameRig : IDisposable
{
    private const int TapFrames = 2;

    private readonly RigOptions options;
    private readonly VirtualTime time;
    private World? world;
    private DesktopHost? host;

    public GameRig(RigOptions? options = null)
    {
        this.options = options ?? new RigOptions();
        DataFolder = Directory.CreateDirectory(this.options.DataFolder ?? Directory.CreateTempSubdirectory("tavi-").FullName).FullName;
        time = new VirtualTime(this.options.StartTime);
        Settings = new StoredSettings(DataFolder, Log);
        Desktop = new RecordingDesktop(DataFolder);
    }

    public string DataFolder { get; }

    public StoredSettings Settings { get; private set; }

    public RecordingLog Log { get; } = new();

    /// <summary>The names of the sounds that began with a volume above zero.</summary>
    public Recorded<string> Sounds { get; } = new();

    public Recorded<HostCall> Calls { get; } = new();

    public RecordingDesktop Desktop { get; }

    public World World => world ?? Start();

    public int Scene => World.Director.BuildIndex;

    public void Load(int buildIndex)
    {
        World.Director.LoadNow(buildIndex);
        Check();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count && !World.QuitRequested; i++)
        {
            time.Advance(1.0 / GameClock.FramesPerSecond);
            World.RunFrame();
            host?.Tick(minimised: false);
            Check();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * GameClock.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the time.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        _ = World;
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * GameClock.FramesPerSecond)
            {
                throw new RigException($"Waited {seconds} s in vain for {what}.");
            }

            Frames();
        }
    }

    /// <summary>Taps the active object of that name. It fails if the object is hidden, off screen or covered.</summary>
    public void Tap(string name) => Tap(Find(name));

    public void Tap(SceneObject target) => Tap(this.Reach(target));

    public void Tap(Vector2 point)
    {
        World.Controls.Press(point);
        Frames(TapFrames);
        Release();
    }

    public void Press(Vector2 point) => Step(controls => controls.Press(point));

    public void Move(Vector2 point) => Step(controls => controls.Move(point));

    public void Release() => Step(controls => controls.Release());

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    /// <summary>Turns the mouse wheel there, away from the player when positive.</summary>
    public void Wheel(Vector2 point, float notches) => Step(controls => controls.Wheel(point, notches));

    public void Back() => Step(controls => controls.Back());

    public void Type(string text) => Step(controls => controls.Type(text));

    public void Tilt(float amount) => World.Controls.SetTilt(amount);

    /// <summary>Goes to the background, lets the wall clock move on, and comes back.</summary>
    public void Away(double seconds)
    {
        World.SetBackground(true);
        time.Advance(seconds);
        host?.Tick(minimised: true);
        World.SetBackground(false);
        Check();
    }

    /// <summary>Quits as closing the window does. The next step starts the game anew from what it stored.</summary>
    public void Restart(double secondsAway = 0)
    {
        Quit();
        time.Advance(secondsAway);
        Settings = new StoredSettings(DataFolder, Log);
    }

    /// <summary>The active object of that name; among several, one that a tap can reach.</summary>
    public SceneObject Find(string name)
    {
        var named = Everything().Where(candidate => candidate.IsActive && candidate.Name == name).ToList();
        return named.Find(this.CanReach) ?? named.FirstOrDefault() ?? throw new RigException($"No active object is named '{name}'.");
    }

    public bool Shows(string name) => Everything().Any(candidate => candidate.IsActive && candidate.Name == name);

    /// <summary>The scene's component of that type, an active one first.</summary>
    public T Find<T>()
        where T : Component => FindAll<T>().OrderBy(found => !found.Object.IsActive).FirstOrDefault()
            ?? throw new RigException($"The scene has no {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>()
        where T : Component => Everything().SelectMany(owner => owner.Components.OfType<T>()).Where(found => found.IsAlive);

    public void Shot(string file)
    {
        File.WriteAllBytes(file, World.CapturePng(withOverlay: true));
        Check();
    }

    /// <summary>Leaves the scene properly and saves.</summary>
    public void Quit()
    {
        if (world is null)
        {
            Settings.Save();
        }

        world?.Dispose();
        host?.Dispose();
        (world, host) = (null, null);
        Check();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            if (options.DataFolder is null)
            {
                Directory.Delete(DataFolder, recursive: true);
            }
        }
    }

    private IEnumerable<SceneObject> Everything() => World.Overlay.Root.Tree().Concat(World.GameStage.Root.Tree());

    private World Start()
    {
        GameStatics.Reset();
        host = new DesktopHost(DataFolder, Desktop, time, Log);
        world = new World(new WorldOptions
        {
            Scenes = options.Scenes,
            Settings = Settings,
            Platform = host.Services with { Host = new RecordingHost(host, Calls) },
            Log = Log,
            Time = time,
            Seed = options.Seed,
            Width = options.Width,
            Height = options.Height,
            DevKeys = options.DevKeys,
        });
        world.Mixer.Heard += Sounds.Add;
        host.Start();
        Load(SceneIndex.Start);
        return world;
    }

    private void Step(Action<Controls> input)
    {
        input(World.Controls);
        Frames();
    }

    private void Check()
    {
        if (options.FailsOnError && Log.Errors.Count > 0)
        {
            throw new RigException(string.Join(Environment.NewLine, Log.Errors.Take()));
        }
    }
}
