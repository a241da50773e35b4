namespace Wyldhollow.Engine.Rendering;

/// <summary>Plays an animated WebP file into a sheet of pixels, round and round, in real time.</summary>
public sealed class VideoReel : Component
{
    private ImageFile? file;
    private PixelSheet? target;
    private float shownSeconds;

    public int Frame { get; private set; }

    /// <summary>A file that cannot be played leaves the sheet as it is.</summary>
    public void Play(string path, PixelSheet into)
    {
        Stop();
        (file, target, shownSeconds) = (ImageFile.Open(path), into, 0);
        Show(0);
    }

    public void Stop()
    {
        file?.Dispose();
        (file, target) = (null, null);
    }

    protected override void OnUpdate()
    {
        if (file is not { FrameCount: > 1 })
            return;

        var due = Frame;
        for (shownSeconds += Clock.RealDelta; shownSeconds >= file.SecondsOf(due); due = (due + 1) % file.FrameCount)
            shownSeconds -= file.SecondsOf(due);
        if (due != Frame)
            Show(due);
    }

    protected override void OnDestroy() => Stop();

    private void Show(int frame)
    {
        Frame = frame;
        if (file?.TryDecode(frame) is true)
            target!.Fill(file.Pixels);
        else
            Stop();
    }
}
