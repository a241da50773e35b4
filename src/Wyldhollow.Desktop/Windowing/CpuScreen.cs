/*
 * Has Skia draw each frame into a bitmap in memory, copies that onto the surface SDL keeps for the
 * window, and shows it. The bitmap is kept between frames and remade only when the size changes,
 * so a frame starts on top of the last one's pixels. GameWindow falls back to this screen when
 * GlScreen cannot open.
 */
using SDL;
using SkiaSharp;
using Wyldhollow.Engine.Rendering;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>Draws on the processor, for a machine with no usable OpenGL.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? frame;

    public IDeviceTextures? Textures => null;

    public IDeviceQueue? Queue => null;

    public bool WaitsForRefresh
    {
        set => SDL_SetWindowSurfaceVSync(window, value ? 1 : 0);
    }

    public void Show(Action<SKCanvas> draw, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (frame is null || (frame.Width, frame.Height) != (width, height))
        {
            // Blue first: in the other order Skia draws three times slower.
            frame?.Dispose();
            frame = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(frame))
            draw(canvas);

        // This surface only borrows the bitmap's pixels. Its format has the same byte order on a
        // little-endian machine but no alpha, so the blit copies without blending.
        var source = SDL_CreateSurfaceFrom(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        // Asked for anew in each frame, because resizing the window makes its earlier surface
        // invalid.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();

    public override string ToString() => "the CPU";
}
