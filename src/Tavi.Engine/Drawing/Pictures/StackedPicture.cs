namespace Tavi.Engine;

/// <summary>One picture of a stack, with its tint.</summary>
internal readonly record struct StackedPicture(Picture Picture, Colour Tint);
