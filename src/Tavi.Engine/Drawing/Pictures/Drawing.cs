using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>A named group of an SVG family, or one part of such a group. It is not read closely until it is measured or shown.</summary>
public sealed class Drawing : Picture
{
    /// <summary>A shape or two with their groups and opacities; the pet's eye rim is five, the home's rays thirteen.</summary>
    private const int SimpleOperations = 16;

    private readonly XElement element;
    private readonly Lazy<(SKPicture Picture, SKRect Bounds)> loaded;

    internal Drawing(XElement element, Drawing? whole)
    {
        this.element = element;
        Name = Data("part") ?? element.Attribute("id")!.Value;
        var parts = element.Elements().Where(child => child.Attribute("data-part") is not null);
        Parts = whole is null ? [.. parts.Select(part => new Drawing(part, this))] : [];
        loaded = new(() => SvgCutter.Cut(whole?.element ?? element, whole is null ? null : element));
    }

    public string Name { get; }

    /// <summary>The pieces that are tinted or move apart, in drawing order.</summary>
    public IReadOnlyList<Drawing> Parts { get; }

    /// <summary>Which colour of a colourway this part takes, if any.</summary>
    public int? TintIndex => Data("tint") is { } index ? int.Parse(index, CultureInfo.InvariantCulture) : null;

    /// <summary>The point that this part turns about, in world units.</summary>
    public Vector2 Pivot => Data("pivot")?.Split(' ') is [var x, var y]
        ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), -float.Parse(y, CultureInfo.InvariantCulture)) / UnitLength
        : Vector2.Zero;

    public override Box Bounds => ToUnits(loaded.Value.Bounds);

    /// <summary>It is a few plain shapes, which fill faster than their bake could be filtered when turned.</summary>
    internal bool IsSimple => loaded.Value.Picture.GetApproximateOperationCount(includeNested: true) <= SimpleOperations;

    /// <summary>The value of the attribute "data-" followed by the name.</summary>
    public string? Data(string name) => element.Attribute("data-" + name)?.Value;

    public override string ToString() => Name;

    internal override void Paint(SKCanvas canvas) => canvas.DrawPicture(loaded.Value.Picture);
}
