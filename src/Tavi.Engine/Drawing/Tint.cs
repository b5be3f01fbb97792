using SkiaSharp;

namespace Tavi.Engine;

internal static class Tint
{
    /// <summary>A filter that turns white into the colour and leaves ink as it is; none for white.</summary>
    public static SKColorFilter? Filter(Colour colour)
    {
        if (colour == Colour.White)
        {
            return null;
        }

        var ink = new Vector3(Colour.Ink.R, Colour.Ink.G, Colour.Ink.B);
        var gain = (new Vector3(colour.R, colour.G, colour.B) - ink) / (Vector3.One - ink);
        var lift = ink * (Vector3.One - gain);
        return SKColorFilter.CreateColorMatrix(
        [
            gain.X, 0, 0, 0, lift.X,
            0, gain.Y, 0, 0, lift.Y,
            0, 0, gain.Z, 0, lift.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
