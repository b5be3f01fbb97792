namespace Tavi.Engine;

/// <summary>The screen as the game sees it, in its own pixels. Resizing the window only scales the picture.</summary>
public sealed class ScreenShape(int portraitWidth, int portraitHeight)
{
    public const string SizeRule = "The size must be WIDTHxHEIGHT, from 9:16 to 3:4 in shape, such as 540x960.";

    private const int SmallestWidth = 90;
    private const int LargestHeight = 8000;

    /// <summary>Setting this turns the window.</summary>
    public bool IsLandscape { get; set; }

    public int Width => IsLandscape ? portraitHeight : portraitWidth;

    public int Height => IsLandscape ? portraitWidth : portraitHeight;

    public Vector2 Size => new(Width, Height);

    /// <summary>What the game asks for. A frame stays a sixtieth of a second whatever it says.</summary>
    public int FrameRateTarget { get; set; } = GameClock.FramesPerSecond;

    /// <summary>Reads a size such as "540x960". A shape may be a pixel off 9:16 or 3:4.</summary>
    public static bool TryParse(string text, out int width, out int height)
    {
        (width, height) = (0, 0);
        return text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out width) && int.TryParse(down, out height)
            && width >= SmallestWidth && height <= LargestHeight && 16L * (width + 1) >= 9L * height && 4L * (width - 1) <= 3L * height;
    }
}
