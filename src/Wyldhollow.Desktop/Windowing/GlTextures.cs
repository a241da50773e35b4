/*
 * Creates OpenGL textures, wraps them as Skia images and uploads pixels straight into them.
 * TryCreate looks up the GL calls, Create makes a cleared texture, and GlTexture passes its writes
 * on to Write. Both uploads run between BeginUpload and EndUpload, which save and restore the
 * bindings and unpacking settings. When Skia lets go of an image, the texture's name only joins a
 * set; DeleteReleased deletes it later, at the next Create or after a frame's flush in GlScreen.
 * The window's context must be current on the calling thread throughout.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Wyldhollow.Engine.Rendering;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>
/// Textures of the window's OpenGL context that pixels are uploaded into, and that Skia draws from without owning.
/// The calls put back what they change of the context, whose state Skia keeps a copy of.
/// </summary>
internal sealed unsafe class GlTextures : IDeviceTextures
{
    /// <summary>The sized format of eight bits a channel, which the screen's frame has too.</summary>
    internal const uint Rgba8 = 0x8058;

    private const uint Texture2D = 0x0DE1;
    private const uint TextureBinding2D = 0x8069;
    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint PixelUnpackBufferBinding = 0x88EF;
    private const uint TextureMaxLevel = 0x813D;
    /// <summary>
    /// Rows start on multiples of 4 bytes, which rows of four-byte pixels do without padding.
    /// </summary>
    private const int WholeRows = 4;

    private readonly GRContext device;
    // A set: should Skia also let go of a texture that it failed to wrap, the name is still deleted once.
    private readonly HashSet<uint> released = [];
    /// <summary>
    /// Addresses of GL calls, null where the lookup found nothing. TryCreate gives out an instance
    /// only when all of them are there, since calling through a null pointer would crash the
    /// process.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint, int*, void> getIntegerv;
    private readonly delegate* unmanaged<uint, int, void> pixelStorei;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;

    private GlTextures(GRContext device, Func<string, nint> find)
    {
        this.device = device;
        genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer");
        getIntegerv = (delegate* unmanaged<uint, int*, void>)find("glGetIntegerv");
        pixelStorei = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find(
            "glTexSubImage2D");
    }

    /// <summary>Null when the context lacks a call that these need.</summary>
    public static GlTextures? TryCreate(GRContext device)
    {
        var textures = new GlTextures(device, name => SDL_GL_GetProcAddress(name));
        return textures.HasEveryCall ? textures : null;
    }

    public IWritableTexture? Create(int width, int height)
    {
        DeleteReleased();
        if (NewName() is not { } name)
            return null;

        // GL leaves a texture made without pixels undefined, so zeros are uploaded to make it
        // transparent. A texture of 256 by 128 takes 131,072 bytes; nuint keeps the product from
        // overflowing an int.
        var cleared = NativeMemory.AllocZeroed((nuint)width * (nuint)height * sizeof(uint));
        var found = BeginUpload(name);
        // Only level 0 is ever filled. With GL's default maximum level, a filter that uses mipmaps
        // would find the texture incomplete.
        texParameteri(Texture2D, TextureMaxLevel, 0);
        texImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, cleared);
        EndUpload(found);
        // GL has copied the pixels by the time the upload call returns, so they can be freed at
        // once.
        NativeMemory.Free(cleared);

        using var backend = new GRBackendTexture(width, height, mipmapped: false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        // Skia borrows the texture and runs the callback once it no longer needs it, which can be
        // later than the image's disposal if drawing is still pending.
        var image = SKImage.FromTexture(
            device, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul, null,
            _ => released.Add(name));
        if (image is not null)
            return new GlTexture(this, name, image);

        // No image took charge of the name, so it is queued here or the texture would leak.
        released.Add(name);
        return null;
    }

    /// <summary>Deletes the textures that Skia has let go of.</summary>
    public void DeleteReleased()
    {
        foreach (var name in released)
        {
            // C# does not allow taking the address of a foreach variable, hence the copy.
            var doomed = name;
            deleteTextures(1, &doomed);
        }

        released.Clear();
    }

    internal void Write(uint name, SKPixmap pixels, SKPointI corner)
    {
        // Other colour types are first converted to a bitmap of the same size. The inner call then
        // gets Bgra8888, so it goes no deeper than once. If the conversion fails, the texture
        // keeps its old pixels.
        if (pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            using var converted = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var target = converted.PeekPixels();
            if (pixels.ReadPixels(target))
                Write(name, target, corner);
            return;
        }

        // Names the channel order in memory; GL reorders the channels itself while it uploads into
        // the RGBA texture.
        var format = pixels.ColorType == SKColorType.Bgra8888 ? Bgra : Rgba;
        var found = BeginUpload(name);
        // Counted in pixels, not bytes, so that a piece of a wider bitmap can be uploaded in
        // place. For a piece 64 wide from a bitmap 256 wide, 1024 bytes / 4 = 256 pixels from row
        // to row.
        pixelStorei(UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        pixelStorei(UnpackAlignment, WholeRows);
        // The rectangle must lie inside the texture; GL rejects the whole upload otherwise.
        texSubImage2D(
            Texture2D, 0, corner.X, corner.Y, pixels.Width, pixels.Height, format, UnsignedByte,
            (void*)pixels.GetPixels());
        EndUpload(found);
    }

    private bool HasEveryCall =>
        genTextures is not null && deleteTextures is not null && bindTexture is not null && bindBuffer is not null
        && getIntegerv is not null && pixelStorei is not null && texParameteri is not null && texImage2D is not null
        && texSubImage2D is not null;

    private uint? NewName()
    {
        uint name;
        genTextures(1, &name);
        // GL reserves 0 for its default texture and does not hand it out, so 0 means that no name
        // was made.
        return name == 0 ? null : name;
    }

    /// <summary>Binds a texture to upload into from memory, and answers what it found bound and set.</summary>
    private FoundState BeginUpload(uint name)
    {
        FoundState found;
        getIntegerv(TextureBinding2D, &found.Texture);
        getIntegerv(PixelUnpackBufferBinding, &found.Buffer);
        getIntegerv(UnpackRowLength, &found.RowLength);
        getIntegerv(UnpackAlignment, &found.Alignment);
        // While an unpack buffer is bound, GL takes the pixel pointer for an offset into that
        // buffer, not for an address in memory.
        bindBuffer(PixelUnpackBuffer, 0);
        bindTexture(Texture2D, name);
        return found;
    }

    /// <summary>
    /// Must follow each BeginUpload with the same texture unit active, because a texture binding
    /// belongs to its unit.
    /// </summary>
    private void EndUpload(in FoundState found)
    {
        bindTexture(Texture2D, (uint)found.Texture);
        bindBuffer(PixelUnpackBuffer, (uint)found.Buffer);
        pixelStorei(UnpackRowLength, found.RowLength);
        pixelStorei(UnpackAlignment, found.Alignment);
    }

    /// <summary>
    /// The fields are ints because glGetIntegerv writes ints; names are cast back to uint when they
    /// are bound again.
    /// </summary>
    private struct FoundState
    {
        public int Texture;
        public int Buffer;
        public int RowLength;
        public int Alignment;
    }
}
