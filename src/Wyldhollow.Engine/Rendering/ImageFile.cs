using SkiaSharp;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A picture file that is decoded a frame at a time: a still has one, an animated WebP has many.</summary>
internal sealed class ImageFile : IDisposable
{
    // A small file can claim any size, and these come from the network.
    private const int MaxSide = 4096;
    private const int LeastFrameMilliseconds = 10;
    private const int NoFrame = -1;

    private readonly SKCodec codec;
    private readonly SKCodecFrameInfo[] frames;
    private int decoded = NoFrame;

    private ImageFile(SKCodec codec)
    {
        this.codec = codec;
        frames = codec.FrameInfo;
        Pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    }

    /// <summary>The frame that was decoded last.</summary>
    public SKBitmap Pixels { get; }

    public int FrameCount => Math.Max(1, frames.Length);

    /// <summary>Null, with a warning, when the file cannot be read as a picture.</summary>
    public static ImageFile? Open(string path)
    {
        var codec = CodecOf(path);
        if (codec is { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } })
            return new ImageFile(codec);
        codec?.Dispose();
        Log.Warning($"Not a picture that can be shown: {path}");
        return null;
    }

    public float SecondsOf(int frame) => Math.Max(LeastFrameMilliseconds, frames[frame].Duration) / 1000f;

    public bool TryDecode(int frame)
    {
        // A frame may hold only what changed since an earlier one, which then need not be decoded again.
        var required = frame == 0 ? NoFrame : frames[frame].RequiredFrame;
        var prior = required != NoFrame && decoded >= required && decoded < frame ? decoded : NoFrame;
        var result = codec.GetPixels(Pixels.Info, Pixels.GetPixels(), new SKCodecOptions(frame, prior));
        decoded = result == SKCodecResult.Success ? frame : NoFrame;
        return decoded == frame;
    }

    public void Dispose()
    {
        codec.Dispose();
        Pixels.Dispose();
    }

    private static SKCodec? CodecOf(string path)
    {
        try
        {
            using var bytes = SKData.CreateCopy(File.ReadAllBytes(path));
            return SKCodec.Create(bytes);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return null;
        }
    }
}
