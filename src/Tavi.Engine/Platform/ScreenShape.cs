namespace Tavi.Engine;

/// <summary>The screen as the game sees it, in its own pixels. Resizing the window only scales the picture.</summary>
public sealed class ScreenShape(int portraitWidth, int portraitHeight)
{
    /// <summary>Setting this turns the window.</summary>
    public bool IsLandscape { get; set; }

    public int Width => IsLandscape ? portraitHeight : portraitWidth;

    public int Height => IsLandscape ? portraitWidth : portraitHeight;

    public Vector2 Size => new(Width, Height);

    /// <summary>What the game asks for. A frame stays a sixtieth of a second whatever it says.</summary>
    public int FrameRateTarget { get; set; } = GameClock.FramesPerSecond;
}
