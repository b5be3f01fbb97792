/*
 * Shows an encoded picture in a small desktop window. The first Show opens the window at that
 * picture's size. Later calls draw into the same surface, and Repaint presents it again without
 * decoding anything.
 */
using SkiaSharp;

namespace Tavi;

/// <summary>A small window without a frame, which stays on top in the display's lower right corner and never takes the focus.</summary>
internal sealed unsafe class WidgetWindow : IDisposable
{
    private const int Margin = 24;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_BORDERLESS | SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP
        | SDL_WindowFlags.SDL_WINDOW_UTILITY | SDL_WindowFlags.SDL_WINDOW_NOT_FOCUSABLE;

    private RasterSurface? surface;

    public void Show(byte[] png)
    {
        using var picture = SKImage.FromEncodedData(png);
        surface ??= Open(picture.Width, picture.Height);
        surface.Begin(picture.Width, picture.Height)?.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        Repaint();
    }

    public void Repaint() => surface?.Present();

    public void Dispose() => surface?.Dispose();

    private static RasterSurface Open(int width, int height)
    {
        var opened = new RasterSurface("Tavi widget", width, height, Flags);
        SDL_Rect area;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area))
        {
            // With an area from 0 to 1920, a window 200 wide gets x = 1920 - 200 - 24 = 1696. If
            // the bounds cannot be read, the window stays where it was opened.
            SDL_SetWindowPosition(opened.Window, area.x + area.w - width - Margin, area.y + area.h - height - Margin);
        }

        return opened;
    }
}
