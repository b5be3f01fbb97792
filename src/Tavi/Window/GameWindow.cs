using SkiaSharp;

namespace Tavi;

/// <summary>The native window. It shows the game's screen at any size with its shape kept, and turns when the screen does.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tavi";
    private const int SmallestSide = 90;

    /// <summary>A window that is too large for the display takes this share of it, which leaves room for its frame.</summary>
    private const float DisplayShare = 0.92f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly SKColor Bars = new(0x24, 0x19, 0x2E);

    private readonly IWindowSurface surface;
    private bool isLandscape;

    /// <summary>The size before the last turn, which turning back restores.</summary>
    private Vector2? sizeTheOtherWay;

    public GameWindow(int width, int height, ILog log)
    {
        Video.Start();
        var display = SDL_GetPrimaryDisplay();
        var size = Fit(new Vector2(width, height) * Math.Max(1, SDL_GetDisplayContentScale(display)), display);
        surface = GlSurface.TryOpen(Title, (int)size.X, (int)size.Y, Flags) as IWindowSurface
            ?? new RasterSurface(Title, (int)size.X, (int)size.Y, Flags);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        log.Info($"The window is {size.X}x{size.Y}, drawn by {DrawnBy}");
    }

    public SDL_Window* Handle => surface.Window;

    public string DrawnBy => surface.Name;

    public bool HasFocus => SDL_GetKeyboardFocus() == Handle;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the desktop's own units, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    private Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool Owns(SDL_Event* happening) => SDL_GetWindowFromEvent(happening) == Handle;

    /// <summary>The screen point of a place that is given as a share of the window's width and height.</summary>
    public Vector2 ToScreen(Vector2 share, ScreenShape screen) => new Letterbox(Pixels, screen.Size).ToScreen(share * Pixels);

    /// <summary>The first picture is drawn while the window is still hidden, so that it never shows empty.</summary>
    public void Show(World world)
    {
        Draw(world);
        SDL_ShowWindow(Handle);
        Present(world);
    }

    /// <summary>Turns with the game's screen, and takes text exactly while the game wants it.</summary>
    public void Follow(World world)
    {
        if (world.Screen.IsLandscape != isLandscape)
        {
            Turn();
        }

        if (world.Controls.WantsText != SDL_TextInputActive(Handle))
        {
            _ = world.Controls.WantsText ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public void Present(World world)
    {
        if (Draw(world))
        {
            surface.Present();
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    private static Box UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area)
            ? new Box(new Vector2(area.x, area.y), new Vector2(area.x + area.w, area.y + area.h))
            : new Box(Vector2.Zero, new Vector2(short.MaxValue));
    }

    private static Vector2 Fit(Vector2 size, SDL_DisplayID display)
    {
        var room = new Letterbox(UsableArea(display).Size, size).Zoom;
        return Vector2.Round(room >= 1 ? size : size * room * DisplayShare);
    }

    private bool Draw(World world)
    {
        var pixels = Pixels;
        if (pixels is not { X: > 0, Y: > 0 } || surface.Begin((int)pixels.X, (int)pixels.Y) is not { } canvas)
        {
            return false;
        }

        var box = new Letterbox(pixels, world.Screen.Size);
        if (box.HasBars)
        {
            canvas.Clear(Bars);
        }

        canvas.SetMatrix(SKMatrix.CreateTranslation(box.Corner.X, box.Corner.Y));
        world.Draw(canvas, box.Zoom);
        return true;
    }

    /// <summary>Turns about the window's middle, and stays on the display.</summary>
    private void Turn()
    {
        int x, y;
        SDL_GetWindowPosition(Handle, &x, &y);
        var (display, before) = (SDL_GetDisplayForWindow(Handle), Size);
        var size = Fit(isLandscape && sizeTheOtherWay is { } upright ? upright : new Vector2(before.Y, before.X), display);
        var area = UsableArea(display);
        var corner = Vector2.Clamp(new Vector2(x, y) + (before - size) / 2, area.Min, area.Max - size);
        (isLandscape, sizeTheOtherWay) = (!isLandscape, before);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, (int)corner.X, (int)corner.Y);
    }
}
