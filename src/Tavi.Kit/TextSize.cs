namespace Tavi.Kit;

/// <summary>Font heights, for a screen that is ten units high.</summary>
public static class TextSize
{
    /// <summary>Fourteen pixels at 540 by 960. No label may shrink below it.</summary>
    public const float Smallest = 14 / 96f;

    public const float Small = 0.21f;
    public const float Body = 0.27f;
    public const float Button = 0.32f;
    public const float Title = 0.36f;
    public const float Huge = 0.7f;
}
