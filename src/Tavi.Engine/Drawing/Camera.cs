namespace Tavi.Engine;

/// <summary>The scene's orthographic view, centred on its object. Screen points are pixels from the lower left.</summary>
public sealed class Camera(float height = Camera.StandardHeight) : Component
{
    public const float StandardHeight = 10;

    /// <summary>The world units from the bottom of the screen to its top.</summary>
    public float Height { get; set; } = height;

    public float Width => Height * Screen.Width / Screen.Height;

    public Colour Background { get; set; } = Colour.Ink;

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Box.Around(Object.Position.Flat(), new Vector2(Width, Height));

    public float PixelsPerUnit => Screen.Height / Height;

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * PixelsPerUnit;

    /// <summary>From the world to a canvas, whose y runs down.</summary>
    internal Matrix3x2 ToCanvas(float zoom) =>
        Matrix3x2.CreateTranslation(-Object.DrawnToWorld.Translation)
        * Matrix3x2.CreateScale(PixelsPerUnit * zoom, -PixelsPerUnit * zoom)
        * Matrix3x2.CreateTranslation(Screen.Size * zoom / 2);

    protected override void OnCreate() => Object.Home!.Camera = this;
}
