/*
 * Checks where a shared page puts the rasters pasted into it: into a texture obtained from the
 * device when there is one, else onto a surface of the page's own. Solid makes single-coloured
 * images, TryPaste returns the corner each was given, and the tests read pixels relative to that
 * corner. MemoryTextures takes the part of the device and records every texture made, so a test
 * can look at what was written.
 */
using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class SharedPageTests
{
    [Fact]
    public void Rasters_are_copied_side_by_side_into_the_device_texture_which_the_page_then_draws_from()
    {
        var textures = new MemoryTextures();
        using var page = new SharedPage(device: null, textures);
        using var red = Solid(SKColors.Red, 30, 20);
        using var blue = Solid(SKColors.Blue, 30, 20);

        // TryPaste may return null; reading Value then fails the test at once.
        var first = page.TryPaste(red)!.Value;
        var second = page.TryPaste(blue)!.Value;

        // Both rasters must have landed in the same texture.
        var texture = Assert.Single(textures.Made);
        // Compared by reference: the page has to hand out the texture's own image, not a copy.
        Assert.Same(texture.Image, page.Image);
        // (29, 19) is the last pixel of a 30 by 20 raster, so the whole of it must have been
        // copied.
        Assert.Equal(SKColors.Red, texture.Pixels.GetPixel(first.X + 29, first.Y + 19));
        Assert.Equal(SKColors.Blue, texture.Pixels.GetPixel(second.X, second.Y));
        // The column just past the first raster stays clear, so neighbours do not touch.
        Assert.Equal(SKColors.Empty, texture.Pixels.GetPixel(first.X + 30, first.Y));
    }

    [Fact]
    public void Without_device_textures_the_page_draws_on_a_surface_of_its_own()
    {
        using var page = new SharedPage(device: null, textures: null);
        using var red = Solid(SKColors.Red, 8, 8);
        var corner = page.TryPaste(red)!.Value;

        using var pixels = page.Image.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(corner.X + 4, corner.Y + 4));
    }

    /// <summary>
    /// The snapshot outlives the surface it was taken from; the caller disposes of it.
    /// </summary>
    private static SKImage Solid(SKColor color, int width, int height)
    {
        using var surface = SKSurface.Create(AtlasPage.InfoFor(width, height));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    /// <summary>Textures in memory, as a device would hold them.</summary>
    private sealed class MemoryTextures : IDeviceTextures
    {
        public List<MemoryTexture> Made { get; } = [];

        public IWritableTexture Create(int width, int height)
        {
            Made.Add(new MemoryTexture(width, height));
            return Made[^1];
        }
    }

    private sealed class MemoryTexture(int width, int height) : IWritableTexture
    {
        public SKBitmap Pixels { get; } = Cleared(width, height);

        /// <summary>
        /// One pixel of four bytes, with no tie to the bitmap above: what is written shows in
        /// Pixels, never here.
        /// </summary>
        public SKImage Image { get; } = SKImage.FromPixelCopy(AtlasPage.InfoFor(1, 1), new byte[sizeof(uint)]);

        public void Write(SKPixmap pixels, SKPointI corner)
        {
            // FromPixels wraps the caller's memory without copying it, so the image must not be
            // kept beyond this call.
            using var source = SKImage.FromPixels(pixels);
            using var canvas = new SKCanvas(Pixels);
            canvas.DrawImage(source, corner.X, corner.Y, SKSamplingOptions.Default);
        }

        public void Dispose()
        {
            Image.Dispose();
            Pixels.Dispose();
        }

        private static SKBitmap Cleared(int width, int height)
        {
            var bitmap = new SKBitmap(AtlasPage.InfoFor(width, height));
            // Cleared explicitly, because the test expects unwritten pixels to be empty.
            bitmap.Erase(SKColors.Empty);
            return bitmap;
        }
    }
}
