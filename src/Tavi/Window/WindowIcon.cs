/*
 * Draws the pet into a square bitmap and gives it to SDL as the window's icon.
 */
using Tavi.Kit.Pet;

namespace Tavi;

/// <summary>The window's icon is the pet itself.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    private static readonly Box AroundPet = Box.Around(new Vector2(0, 1.75f), new Vector2(3.9f));

    public static void Set(GameWindow window)
    {
        using var pixels = Portrait.Of(new PetRig().Root, AroundPet, Side);
        // The surface borrows the bitmap's memory without copying it, so pixels must outlive icon.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
