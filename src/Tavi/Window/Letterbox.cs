namespace Tavi;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(Vector2 windowPixels, Vector2 screen)
    {
        Zoom = Math.Min(windowPixels.X / screen.X, windowPixels.Y / screen.Y);
        Corner = Vector2.Round((windowPixels - screen * Zoom) / 2);
        HasBars = windowPixels != screen * Zoom;
    }

    public float Zoom { get; }

    public Vector2 Corner { get; }

    public bool HasBars { get; }

    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - Corner) / Zoom;
}
