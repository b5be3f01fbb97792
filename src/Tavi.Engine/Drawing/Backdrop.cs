using SkiaSharp;

namespace Tavi.Engine;

/// <summary>
/// The screen as it stands after the first things of a frame are drawn, kept while those stay exactly as they were:
/// most scenes lie on a still backdrop, and one copy of it costs a fraction of drawing it again.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Keeping fewer would save less than the copy costs.</summary>
    private const int FewestKept = 2;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Renderer> kept = [];
    private SKSurface? surface;
    private SKImage? image;
    private (SKSizeI Size, Colour Ground) made;
    private int lastStill;

    /// <summary>The canvas is cleared to the ground and the kept things are on it; so many items need not be drawn.</summary>
    /// <param name="still">How many of the items, from the first, are drawn as they were last time.</param>
    /// <param name="draw">Draws that many items onto a canvas.</param>
    public int Lay(SKCanvas canvas, Vector2 size, Colour ground, IReadOnlyList<Renderer> items, int still, Action<SKCanvas, int> draw)
    {
        var pixels = new SKSizeI((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var steady = still == lastStill;
        lastStill = still;

        // Each kept thing must have stayed as it was at every drawing since the copy was made.
        if (!Holds(pixels, ground, items, still))
        {
            kept.Clear();
        }

        if (!canvas.TotalMatrix.IsIdentity || still < FewestKept)
        {
            Clear(canvas, size, ground);
            return 0;
        }

        var remake = kept.Count == 0 || (steady && still > kept.Count);
        if (remake && (!steady || !Make(canvas.Context as GRContext, pixels, size, ground, items, still, draw)))
        {
            Clear(canvas, size, ground);
            return 0;
        }

        canvas.DrawImage(image!, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), Copy);
        return kept.Count;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
    }

    public static void Clear(SKCanvas canvas, Vector2 size, Colour ground)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
        canvas.DrawColor(ground.ToSkia());
        canvas.Restore();
    }

    private bool Holds(SKSizeI pixels, Colour ground, IReadOnlyList<Renderer> items, int still)
    {
        if (made != (pixels, ground) || still < kept.Count)
        {
            return false;
        }

        for (var i = 0; i < kept.Count; i++)
        {
            if (items[i] != kept[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>False where the canvas's graphics card cannot give a surface of that size.</summary>
    private bool Make(GRContext? card, SKSizeI pixels, Vector2 size, Colour ground, IReadOnlyList<Renderer> items, int still, Action<SKCanvas, int> draw)
    {
        if (made.Size != pixels || surface is null || surface.Context != card)
        {
            surface?.Dispose();
            surface = card is null
                ? SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height))
                : SKSurface.Create(card, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
            if (surface is null)
            {
                made = default;
                return false;
            }
        }

        // Let go of the old copy first, so that the surface is drawn on in place and the new copy shares its pixels.
        image?.Dispose();
        var canvas = surface.Canvas;
        canvas.Save();
        Clear(canvas, size, ground);
        canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
        draw(canvas, still);
        canvas.Restore();
        image = surface.Snapshot();
        made = (pixels, ground);
        kept.Clear();
        for (var i = 0; i < still; i++)
        {
            kept.Add(items[i]);
        }

        return true;
    }
}
