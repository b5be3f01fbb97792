using SkiaSharp;

namespace Tavi;

/// <summary>A window together with a way to draw on it.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>A canvas that covers the window; null while there is nothing to draw on.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
