/*
 * Draws the same stretch of the home scene twice, once through BandedDrawing and once on a plain
 * canvas, and compares the pictures.
 */
using SkiaSharp;
using Tavi.Gameplay.Shell;
using Tavi.Tests.Engine;

namespace Tavi.Tests.Shell;

public sealed class BandedDrawingTests
{
    [Fact]
    public void TheHomeDrawnInBandsOnSeveralCoresLooksAsItDoesDrawnInOne()
    {
        using var banded = new BandedDrawing();
        using var inBands = Frames((pixels, draw) =>
        {
            // Finish has to follow the drawing, before the pixels are used.
            draw(banded.Begin(pixels));
            banded.Finish();
        });
        using var inOne = Frames((pixels, draw) =>
        {
            using var canvas = new SKCanvas(pixels);
            draw(canvas);
        });

        PixelAssert.Alike(inOne, inBands);
    }

    /// <summary>The pet turns and squashes, the rays spin, and the backdrop is copied once it has held.</summary>
    private static SKBitmap Frames(Action<SKBitmap, Action<SKCanvas>> drawOn)
    {
        // The same seed and the same waits give both ways the same scene to draw.
        using var game = new GameRig(new RigOptions { Seed = 7 });
        game.Load(SceneIndex.Home);
        // One bitmap serves all the frames, so the comparison sees the last one, drawn over those
        // before. The caller disposes it.
        var pixels = new SKBitmap(Screen.Width, Screen.Height);
        for (var frame = 0; frame < 20; frame++)
        {
            game.Wait(0.1);
            drawOn(pixels, canvas => game.World.Draw(canvas));
        }

        return pixels;
    }
}
