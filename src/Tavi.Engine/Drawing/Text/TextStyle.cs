namespace Tavi.Engine;

/// <summary>All that decides how a text is laid out. Lengths are world units.</summary>
internal readonly record struct TextStyle(
    string Text, float Size, Vector2 Box, Alignment Alignment, float LineSpacing, Font Font, Colour Outline);
