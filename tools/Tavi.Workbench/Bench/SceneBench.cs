using System.Diagnostics;
using SkiaSharp;
using Tavi.Gameplay.Shell;
using Tavi.Scenes;

namespace Tavi.Workbench.Bench;

/// <summary>Loads one scene in a fresh game, keeps it playing, and times it.</summary>
internal sealed class SceneBench(SceneDefinition scene)
{
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 900;
    private const int FramesBetweenDraws = 10;
    private const int WindowPictures = 90;

    /// <summary>Enough for a steady median: the machine's other work and the handing out of bands make single pictures vary.</summary>
    private const int TimedWindowPictures = 60;

    public SceneFigures Measure(GameWindow? window)
    {
        List<SceneDefinition> scenes = [.. SceneList.All.Union([scene])];
        var index = scenes.IndexOf(scene);
        using var game = new GameRig(new RigOptions { Scenes = scenes });
        game.Settings.SetInt("tutorial_zavrsen", index == SceneIndex.Tutorial ? 0 : 1);
        _ = game.World;

        var load = Milliseconds(() => game.Load(index));
        var player = new RestlessPlayer(game, index);
        var figures = MeasurePlay(game, player, load);
        return window is null ? figures : MeasureWindow(game, player, window, figures);
    }

    private static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static T Median<T>(IEnumerable<T> values) => values.Order().ElementAt(values.Count() / 2);

    /// <summary>The program's own loop runs here, so the rate is the one that a player would get.</summary>
    private static SceneFigures MeasureWindow(GameRig game, RestlessPlayer player, GameWindow window, SceneFigures figures)
    {
        var world = game.World;
        window.Follow(world);
        window.Show(world);
        var loop = new GameLoop(world, window);
        var took = Milliseconds(() => loop.Run(until: () =>
        {
            world.SetBackground(false);
            player.Act();
            return loop.Pictures >= WindowPictures;
        }));
        // A frame of play comes between pictures, as in the game: a picture of an unchanged screen would cost next to nothing.
        var draws = Enumerable.Range(0, TimedWindowPictures).Select(_ =>
        {
            player.Act();
            game.Frames();
            return Milliseconds(() => window.Present(world));
        }).ToList();
        return figures with { WindowFps = loop.Pictures * 1000 / took, WindowDrawMs = Median(draws) };
    }

    private SceneFigures MeasurePlay(GameRig game, RestlessPlayer player, double load)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Action runFrame = () => game.Frames(), draw = () => game.World.Draw(surface.Canvas);
        var firstDraw = Milliseconds(draw);
        var frames = new List<(double Time, long Bytes)>();
        var draws = new List<double>();
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            player.Act();
            var camera = Stage.Camera;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Milliseconds(runFrame);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // A frame that changes the scene is a load, and no frame of play.
            if (frame >= 0 && Stage.Camera == camera)
            {
                frames.Add((time, bytes));
            }

            if (frame % FramesBetweenDraws == 0)
            {
                draws.Add(Milliseconds(draw));
            }
        }

        return new SceneFigures(
            scene.Name,
            load,
            firstDraw,
            Median(frames.Select(frame => frame.Time)),
            Median(frames.Select(frame => frame.Bytes)),
            (long)frames.Average(frame => frame.Bytes),
            Median(draws));
    }
}
