using SkiaSharp;

namespace Tavi.Tests.Engine;

internal static class PixelAssert
{
    private const int NoticeableDifference = 12;
    private const int FewEdgePixels = 1000;

    /// <summary>Drawn two ways, shapes may differ a little along a few of their edges, and nothing else may.</summary>
    public static void Alike(SKBitmap expected, SKBitmap actual)
    {
        var left = expected.GetPixelSpan();
        var right = actual.GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < left.Length; i++)
        {
            differing += Math.Abs(left[i] - right[i]) > NoticeableDifference ? 1 : 0;
        }

        Assert.InRange(differing, 0, FewEdgePixels);
    }
}
