/*
 * Opens a window with an OpenGL context and lets Skia draw straight into its framebuffer. TryOpen
 * creates both, has TryStartSkia check the renderer and set Skia up, and returns null after
 * disposing of everything if a step fails, upon which the caller falls back to drawing in memory.
 * For a frame, Begin hands out the canvas and Present flushes and swaps, so Present must follow
 * Begin.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavi;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;

    /// <summary>These imitate a graphics card, more slowly than drawing in memory is.</summary>
    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader"];

    private readonly SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window)
    {
        Window = window;
        context = window is null ? null : SDL_GL_CreateContext(window);
    }

    public SDL_Window* Window { get; }

    public string Name { get; private set; } = "";

    /// <summary>Null on a machine with no usable graphics card.</summary>
    public static GlSurface? TryOpen(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before either exists.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var opened = new GlSurface(SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL));
        if (opened.context is not null && opened.TryStartSkia())
        {
            return opened;
        }

        opened.Dispose();
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        SDL_GL_MakeCurrent(Window, context);
        // The wrapper has a fixed size, so a resize needs a new one; on the first call target is
        // null, which also counts as different.
        if (target?.Size != new SKSizeI(width, height))
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, and without the flush the swap could show a frame whose
        // commands had not yet reached OpenGL.
        skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia's objects go first because freeing them needs the context, and the context goes
        // before its window.
        DropSurface();
        skia?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    // X11 answers every name with some address, and Skia would crash calling those that are not there.
    private static nint Function(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool TryStartSkia()
    {
        // Creating the context has made it current, which glGetString needs in order to answer.
        var getString = (delegate* unmanaged<uint, nint>)Function("glGetString");
        Name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";

        // Whoever has asked for the imitation by name gets it.
        if (Imitations.Any(Name.Contains) && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null)
        {
            return false;
        }

        SDL_GL_SetSwapInterval(1);
        functions = GRGlInterface.Create(Function);
        skia = functions is null ? null : GRContext.CreateGl(functions);
        return skia is not null;
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
