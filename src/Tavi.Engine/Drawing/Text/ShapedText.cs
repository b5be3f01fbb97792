/*
 * Turns a TextStyle into placed glyphs once, in the constructor, and paints them from then on
 * without laying out again. The constructor calls Lay at ever smaller sizes until Fits agrees or
 * the floor is reached; then Place centres the last layout on the origin and fills the runs that
 * Paint draws. Lay and Pitch both read Size, so Size must be settled before Place is called.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Tavi.Engine;

/// <summary>A text that is shaped, wrapped and fitted to its box, in white. The only user of the text library.</summary>
internal sealed class ShapedText : Picture
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.35f;
    private const float OutlineShare = 0.24f;
    private const char ZeroWidthSpace = '\u200B';

    private static readonly BundledFonts Mapper = new();

    /// <summary>
    /// Place appends to this, so a second call would draw the glyphs twice.
    /// </summary>
    private readonly List<(SKTypeface Face, ushort[] Glyphs, SKPoint[] Places)> runs = [];

    /// <summary>
    /// The library holds the matcher in a static property, so it is set before the first text is
    /// laid out.
    /// </summary>
    static ShapedText() => FontFallback.CharacterMatcher = Mapper;

    public ShapedText(TextStyle style)
    {
        Style = style;
        Size = style.Size;
        var block = Lay();
        // The next size is tested before it is taken, so the floor is not passed: 14 steps leave
        // 0.42 of the asked size, and a 15th would give 0.395, which is below 0.4.
        while (!Fits(block) && Size * ShrinkStep >= style.Size * SmallestShare)
        {
            Size *= ShrinkStep;
            block = Lay();
        }

        Overflows = !Fits(block);
        Lines = ToUnits(Place(block));

        // Accents, Arabic tails and the outline reach beyond the lines.
        Bounds = Box.Around(Lines.Centre, Lines.Size + new Vector2(0.6f * Size, Size));
    }

    /// <summary>
    /// Label compares this by value with a fresh style and keeps the instance while they are equal.
    /// </summary>
    public TextStyle Style { get; }

    public float Size { get; }

    public bool Overflows { get; }

    public Box Lines { get; }

    public override Box Bounds { get; }

    /// <summary>
    /// Fits and Place both measure by this and not by the library's line heights, so the height
    /// that is judged is the height that is drawn.
    /// </summary>
    private float Pitch => Size * UnitLength * LineHeight * Style.LineSpacing;

    internal override void Paint(SKCanvas canvas)
    {
        // A stroke straddles the edge of a letter and the white fill then covers its inner half,
        // so about 0.12 of the size shows outside.
        var rim = Size * UnitLength * OutlineShare;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = rim };
        if (Style.Outline.A > 0)
        {
            (paint.IsStroke, paint.Color) = (true, Style.Outline.ToSkia());
            PaintRuns(canvas, paint);
        }

        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        PaintRuns(canvas, paint);
    }

    /// <summary>A paragraph takes the direction of its first letter.</summary>
    internal static bool IsRightToLeft(string text) => Fonts.For(text.FirstOrDefault(char.IsLetter), Font.Rounded) == Font.Arabic;

    private void PaintRuns(SKCanvas canvas, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (face, glyphs, places) in runs)
        {
            using var font = new SKFont(face, Size * UnitLength) { Subpixel = true, Hinting = SKFontHinting.None };
            builder.AddPositionedRun(glyphs, font, places);
        }

        using var blob = builder.Build();
        // The builder gives null when no run was added, as for an empty text.
        if (blob is not null)
        {
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    private TextBlock Lay()
    {
        var text = Style.Text;
        var block = new TextBlock
        {
            FontMapper = Mapper,
            MaxWidth = Style.Box.X * UnitLength,
            BaseDirection = IsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR,
        };
        block.Alignment = Style.Alignment switch
        {
            // The lines of a right-to-left paragraph keep flush right; the paragraph is moved left as it is placed.
            Alignment.Left when block.BaseDirection == TextDirection.RTL => TextAlignment.Right,
            Alignment.Left => TextAlignment.Left,
            Alignment.Right => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        // Cuts the text where the font changes: with fonts A, A, B for three letters, end = 2 adds
        // the first two and end = 3 adds the last. A zero-width space stays in the stretch before
        // it, and an empty text adds nothing.
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            var font = Fonts.For(text[start], Style.Font);
            if (end == text.Length || (text[end] != ZeroWidthSpace && Fonts.For(text[end], Style.Font) != font))
            {
                block.AddText(text.AsSpan(start, end - start), new Style { FontFamily = font.ToString(), FontSize = Size * UnitLength });
                start = end;
            }
        }

        return block;
    }

    /// <summary>
    /// A single line passes however low the box is. More lines must fit the height, with 1 to
    /// spare, and none after the first may begin inside a word.
    /// </summary>
    private bool Fits(TextBlock block) =>
        (block.Lines.Count <= 1 || block.Lines.Count * Pitch <= Style.Box.Y * UnitLength + 1) && !block.Lines.Skip(1).Any(SplitsWord);

    /// <summary>Smaller letters are better than a word broken in its middle.</summary>
    private bool SplitsWord(TextLine line)
    {
        // A line's start counts code points, so runes are walked; a string index would be off
        // after a surrogate pair.
        var before = Style.Text.EnumerateRunes().ElementAtOrDefault(line.Start - 1);
        return !System.Text.Rune.IsWhiteSpace(before) && before.Value is not (ZeroWidthSpace or '-' or '/');
    }

    /// <summary>How far a right-to-left paragraph that is set to the left lies from the left of its box.</summary>
    private float Indent(TextBlock block) =>
        Style.Alignment == Alignment.Left && block.BaseDirection == TextDirection.RTL
            ? block.Lines.SelectMany(line => line.Runs).Where(run => run.RunKind == FontRunKind.Normal).Select(run => run.XCoord).DefaultIfEmpty().Min()
            : 0;

    /// <summary>Lines are spaced evenly whatever their fonts, and centred in the height of the box.</summary>
    private SKRect Place(TextBlock block)
    {
        var (left, right, top) = (float.MaxValue, float.MinValue, -block.Lines.Count * Pitch / 2);
        // In a box 100 wide, a right-to-left paragraph set to the left whose widest line is 60 has
        // an indent of 40; the shift is -90, and that line starts at -50, the left edge.
        var shift = -Style.Box.X * UnitLength / 2 - Indent(block);
        foreach (var (index, line) in block.Lines.Index())
        {
            var baseline = top + (index + 0.5f) * Pitch + Size * UnitLength * BaselineBelowMiddle;
            // Takes away the library's own baseline for the line, so that only the even one above
            // counts.
            var offset = new SKPoint(shift, baseline - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0))
            {
                runs.Add((run.Typeface, run.Glyphs.ToArray(), [.. run.GlyphPositions.Select(place => place + offset)]));
                (left, right) = (Math.Min(left, run.XCoord + shift), Math.Max(right, run.XCoord + run.Width + shift));
            }
        }

        // Without runs, left and right still hold their extreme starting values, so an empty
        // rectangle is answered instead.
        return runs.Count == 0 ? SKRect.Empty : new SKRect(left, top, right, -top);
    }

    private sealed class BundledFonts : FontMapper, ICharacterMatcher
    {
        /// <summary>
        /// The family name is the Font member that Lay wrote with ToString; any other name would
        /// make the parse throw.
        /// </summary>
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Fonts.Face(Enum.Parse<Font>(style.FontFamily));

        public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            Fonts.Face(Font.Rounded);
    }
}
