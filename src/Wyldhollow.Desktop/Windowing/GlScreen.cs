using SDL;
using SkiaSharp;
using Wyldhollow.Engine.Rendering;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class GlScreen : IScreen, IDeviceQueue
{
    private const int StencilBits = 8;

    // Room for the layers that fading pieces are drawn into; a growing popup brings its own surface. Skia would keep far
    // more, mostly uploads that are never used again.
    private const int ScreensOfSpareTextures = 2;

    // Without stencils Skia draws the odd complex path from a mask made on the processor. With them it draws such a path
    // into a multisampled atlas and resolves that, which makes software GL first finish all that it has been handed.
    private static readonly GRContextOptions DeviceOptions = new() { AvoidStencilBuffers = true };

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext device;
    private readonly GlTextures? textures;
    private readonly delegate* unmanaged<void> startWork;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext device)
    {
        this.window = window;
        this.context = context;
        this.device = device;
        textures = GlTextures.TryCreate(device);
        startWork = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public IDeviceTextures? Textures => textures;

    public IDeviceQueue? Queue => this;

    public bool WaitsForRefresh
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryOpen(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions, DeviceOptions) is { } device)
            return new GlScreen(window, context, device);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(Action<SKCanvas> draw, Vector2 size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                (int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, GlTextures.Rgba8));
            surface = SKSurface.Create(device, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
            device.SetResourceCacheLimit(ScreensOfSpareTextures * (long)(size.X * size.Y) * sizeof(uint));
        }

        draw(surface.Canvas);
        device.Flush();
        textures?.DeleteReleased();
        SDL_GL_SwapWindow(window);
    }

    public void Begin()
    {
        device.Flush(submit: true, synchronous: false);

        // Skia's flush makes the GL calls but does not flush GL, and software GL would hold them all until the swap.
        if (startWork is not null)
            startWork();
    }

    public void Dispose()
    {
        surface?.Dispose();
        device.Dispose();
        SDL_GL_DestroyContext(context);
    }

    public override string ToString() => "OpenGL";

    // GLX answers every name with some address, and Skia crashes on calling the ones that it takes for EGL's.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
