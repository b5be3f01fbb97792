/*
 * Holds a colour as floats, reads it from hex codes and hands it to Skia as bytes. A channel out
 * of range is kept as it is until ToSkia clamps it.
 */
using System.Globalization;
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <summary>The colour of every outline, which a tint leaves as it is.</summary>
    public static Colour Ink { get; } = Hex(0x3B2A4A);

    public static Colour Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static Colour Parse(string text) => Hex(uint.Parse(text.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Colour Lerp(Colour from, Colour to, float amount) => new(
        Maths.Lerp(from.R, to.R, amount),
        Maths.Lerp(from.G, to.G, amount),
        Maths.Lerp(from.B, to.B, amount),
        Maths.Lerp(from.A, to.A, amount));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's opacity, so blending changes the hue but not A.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// Goes towards Ink and not black, so an amount of 1 gives Ink itself.
    /// </summary>
    public Colour Darker(float amount) => Lerp(this, Ink.WithAlpha(A), amount);

    internal SKColor ToSkia(float opacity = 1) => new(Level(R), Level(G), Level(B), Level(A * opacity));

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to the nearest: 0.5 gives 128, and
    /// 1 gives 255.
    /// </summary>
    private static byte Level(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
