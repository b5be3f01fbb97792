namespace Tavi;

/// <summary>Starts SDL's side of the display.</summary>
internal static class Video
{
    public static void Start()
    {
        SDL_SetAppMetadata("Tavi", typeof(Video).Assembly.GetName().Version?.ToString(3), "tavi");

        // The game itself decides what a signal, a touch and the click that gives the focus mean.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself SDL tries Wayland where there is none, and ends on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartUpException($"There is no display to open a window on: {SDL_GetError()}");
        }
    }
}
