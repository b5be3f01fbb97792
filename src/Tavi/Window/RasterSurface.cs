/*
 * Draws into a bitmap in ordinary memory and copies it to SDL's window surface. Begin returns a
 * recording canvas when there are several cores to draw on, and otherwise a canvas right on the
 * bitmap. With recording, the bitmap stays unchanged until Present calls Finish, so both ways need
 * Begin before Present.
 */
using SkiaSharp;

namespace Tavi;

/// <summary>Draws in memory and copies the picture to the window.</summary>
internal sealed unsafe class RasterSurface : IWindowSurface
{
    private readonly BandedDrawing? banded = BandedDrawing.IsWorthwhile ? new() : null;
    private SKBitmap? pixels;
    private SKCanvas? canvas;

    public RasterSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        // X11 takes pixels directly; SDL would otherwise send them through the very GL that was found wanting.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Window = SDL_CreateWindow(title, width, height, flags);
        if (Window is null)
        {
            throw new StartUpException($"The window cannot be opened: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels?.Info.Size != new SKSizeI(width, height))
        {
            DropPixels();
            pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }

        return banded?.Begin(pixels) ?? canvas;
    }

    public void Present()
    {
        banded?.Finish();
        // Asked for anew each time, because a resize makes SDL's earlier surface invalid.
        var shown = SDL_GetWindowSurface(Window);
        if (shown is not null && pixels is not null)
        {
            // The window may have changed size since Begin: a bitmap of 800x600 and a surface of
            // 780x620 share 780x600.
            var (width, height) = (Math.Min(pixels.Width, shown->w), Math.Min(pixels.Height, shown->h));
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
            SDL_ConvertPixels(width, height, format, pixels.GetPixels(), pixels.RowBytes, shown->format, shown->pixels, shown->pitch);
            SDL_UpdateWindowSurface(Window);
        }
    }

    public void Dispose()
    {
        // The bands hold canvases on the bitmap, so they go before it.
        banded?.Dispose();
        DropPixels();
        SDL_DestroyWindow(Window);
    }

    private void DropPixels()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
