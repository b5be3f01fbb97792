namespace Tavi;

/// <summary>Takes events, runs the frames that are due and shows the result. In the background it only waits.</summary>
internal sealed class GameLoop(World world, GameWindow window, Speaker? speaker = null)
{
    /// <summary>How often a game in the background looks up from waiting, in milliseconds.</summary>
    private const int BackgroundNap = 200;

    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly EventRouter events = new(world, window);

    /// <summary>The pictures shown so far.</summary>
    public int Pictures { get; private set; }

    /// <summary>Runs on every turn of the loop, also in the background.</summary>
    public Action? BetweenFrames { get; init; }

    public void Run(Func<bool> until)
    {
        while (!world.QuitRequested && !until())
        {
            speaker?.IsPaused = world.InBackground;
            BetweenFrames?.Invoke();
            if (world.InBackground)
            {
                Idle();
            }
            else
            {
                Play();
            }
        }
    }

    private void Idle()
    {
        events.Take(BackgroundNap);
        if (events.TakeExposure())
        {
            window.Present(world);
        }

        pacer.Restart();
    }

    private void Play()
    {
        SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
        events.Take();
        var due = pacer.TakeDueFrames();
        for (var frame = 0; frame < due && !world.QuitRequested; frame++)
        {
            events.BeginFrame();
            world.RunFrame();
        }

        if (due > 0)
        {
            window.Follow(world);
            window.Present(world);
            Pictures++;
        }
    }
}
