namespace Tavi.Texts;

/// <summary>One text of a language, with the size factor, offset and line spacing that suit it.</summary>
public sealed record TextLine(string Text, float Scale, Vector2 Offset, float Spacing);
