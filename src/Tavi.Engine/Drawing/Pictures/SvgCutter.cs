/*
 * Turns one drawing of an SVG sheet, or one part of it, into a Skia picture about its own origin
 * and the rectangle it covers. Cut has Document build a standalone page, for which Borrowed
 * collects the shapes referred to, then records the rendered page afresh and has Tighten measure
 * it. Nothing is kept between calls, and the sheet is left as it was, since LINQ to XML copies
 * elements that already have a parent.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavi.Engine;

/// <summary>Cuts one drawing or part out of its family's sheet, as a small document of its own, and renders that.</summary>
internal static class SvgCutter
{
    /// <summary>A drawing may reach this far from its origin in every direction.</summary>
    private const int Reach = 4000;

    /// <summary>
    /// The trial's side in pixels, and so the precision of the bounds: a drawing 384 units wide is
    /// measured in steps of 2.
    /// </summary>
    private const int MeasuringSide = 192;

    public static (SKPicture Picture, SKRect Bounds) Cut(XElement drawing, XElement? part)
    {
        var svg = new SKSvg();
        var page = svg.FromSvg(Document(drawing, part).ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"The drawing '{drawing.Attribute("id")?.Value}' cannot be read.");

        // Recording with a spatial index shrinks the picture's rectangle to about what it draws.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // Undoes the shift that Document adds to bring negative coordinates onto the page: a point
        // at -10 is rendered at 3990 and recorded at -10 again.
        canvas.Translate(-Reach, -Reach);
        page.Playback(canvas);
        var picture = recorder.EndRecording();
        // The page belongs to svg, so this must wait until its playback has been recorded.
        svg.Dispose();
        return (picture, Tighten(picture));
    }

    private static XElement Document(XElement drawing, XElement? part)
    {
        var sheet = drawing.Parent!;
        var space = sheet.Name.Namespace;
        // Without its transform the drawing is painted about its own origin, wherever it lies on
        // the sheet. A part keeps the drawing's other attributes, so it inherits the same fill and
        // stroke.
        var body = new XElement(
            space + "g",
            drawing.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "transform")),
            part is null ? drawing.Elements() : [part]);
        // Styles set on the sheet's root are inherited by its drawings, so they are carried over;
        // its size gives way to the page's own.
        var style = sheet.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
        return new XElement(
            space + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XElement(space + "defs", Borrowed(body, sheet)),
            new XElement(space + "g", style, new XAttribute("transform", $"translate({Reach} {Reach})"), body));
    }

    /// <summary>The shapes elsewhere on the sheet that the body refers to, directly or through each other.</summary>
    private static List<XElement> Borrowed(XElement body, XElement sheet)
    {
        var pieces = new List<XElement> { body };
        var present = Ids(body).ToHashSet();
        // The list grows while it is walked, so references within borrowed pieces are followed
        // too. Adding to present is also the filter: each id is fetched once, and shapes that
        // refer to each other cannot loop for ever.
        for (var i = 0; i < pieces.Count; i++)
        {
            foreach (var id in References(pieces[i]).Where(present.Add))
            {
                var piece = sheet.Descendants().FirstOrDefault(candidate => candidate.Attribute("id")?.Value == id)
                    ?? throw new InvalidDataException($"Nothing on the sheet has the id '{id}'.");
                pieces.Add(piece);
                present.UnionWith(Ids(piece));
            }
        }

        // The body led the list only to be searched; the caller places it outside the defs.
        return pieces[1..];
    }

    private static IEnumerable<string> Ids(XElement piece) => piece.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Both "#a" and "url(#a)" give "a".
    /// </summary>
    private static IEnumerable<string> References(XElement piece) =>
        from attribute in piece.DescendantsAndSelf().Attributes()
        where attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal)
        select attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')');

    /// <summary>Skia's rectangle allows for control points and mitres; a small trial drawing shows what is really covered.</summary>
    private static SKRect Tighten(SKPicture picture)
    {
        var loose = picture.CullRect;
        if (loose.Width <= 0 || loose.Height <= 0)
        {
            // An empty drawing gets a small rectangle, as a side of zero would be divided by
            // below.
            return new SKRect(0, 0, 1, 1);
        }

        using var trial = new SKBitmap(new SKImageInfo(MeasuringSide, MeasuringSide, SKColorType.Alpha8));
        using var canvas = new SKCanvas(trial);
        var toTrial = SKMatrix.CreateTranslation(-loose.Left, -loose.Top)
            .PostConcat(SKMatrix.CreateScale(MeasuringSide / loose.Width, MeasuringSide / loose.Height));
        canvas.Clear();
        canvas.DrawPicture(picture, toTrial);
        // When the trial shows no mark at all, the loose rectangle stands.
        return Covered(trial.GetPixelSpan()) is { } covered ? toTrial.Invert().MapRect(covered) : loose;
    }

    private static SKRect? Covered(ReadOnlySpan<byte> pixels)
    {
        SKRect? covered = null;
        for (var y = 0; y < MeasuringSide; y++)
        {
            var row = pixels.Slice(y * MeasuringSide, MeasuringSide);
            if (row.IndexOfAnyExcept((byte)0) is var left and >= 0)
            {
                // Half a pixel is added on each side for faint edges: marks in columns 10 to 20
                // fill 10 to 21 and give 9.5 to 21.5.
                var span = new SKRect(left - 0.5f, y - 0.5f, row.LastIndexOfAnyExcept((byte)0) + 1.5f, y + 1.5f);
                covered = SKRect.Union(covered ?? span, span);
            }
        }

        return covered;
    }
}
