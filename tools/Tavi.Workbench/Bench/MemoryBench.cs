/*
 * Plays rounds of the scene list in one GameRig and reads the process's working set after each, so
 * figures that go on rising point to something kept across loads.
 */
using SkiaSharp;
using Tavi.Scenes;

namespace Tavi.Workbench.Bench;

/// <summary>Goes round all the scenes again and again, drawing each, to show whether anything is left behind.</summary>
internal static class MemoryBench
{
    private const int SceneChanges = 100;
    private const int FramesInScene = 30;

    public static List<long> Measure()
    {
        using var game = new GameRig();
        using var surface = SKSurface.Create(new SKImageInfo(WorldOptions.DefaultHeight, WorldOptions.DefaultHeight));
        var megabytes = new List<long>();
        // Rounds are played whole until the changes reach SceneChanges: with 12 scenes, 9 rounds
        // make 108.
        while (megabytes.Count * SceneList.All.Count < SceneChanges)
        {
            for (var scene = 0; scene < SceneList.All.Count; scene++)
            {
                game.Load(scene);
                for (var frame = 0; frame < FramesInScene; frame++)
                {
                    game.Frames();
                    game.World.Draw(surface.Canvas);
                }
            }

            // The shift by 20 turns bytes into megabytes, rounded down.
            megabytes.Add(Environment.WorkingSet >> 20);
        }

        return megabytes;
    }
}
