namespace Wyldhollow.Engine.Storage;

/// <summary>
/// A <see cref="SafeFile"/> that is written during play, when waiting for the disk would stall the frame.
/// Writes keep their order, and each one's outcome is reported on the main thread.
/// </summary>
/// <param name="report">Hears why a write failed, or null when it did not.</param>
public sealed class BackgroundFile(string path, Action<Exception?> report, string? backupPath = null)
{
    private Task<Exception?>? writing;

    public void Write(byte[] bytes, bool waitsForDisk)
    {
        Finish();
        if (waitsForDisk)
        {
            report(TryWrite(bytes));
            return;
        }

        var mainThread = Run.Current.MainThread;
        writing = Task.Run(() => TryWrite(bytes));
        Run.Current.Background.Track(writing.ContinueWith(_ => mainThread.Post(Finish), TaskScheduler.Default));
    }

    /// <summary>Waits for the write in flight, if there is one.</summary>
    public void Finish()
    {
        if (writing is not { } write)
            return;

        writing = null;
        report(write.Result);
    }

    private Exception? TryWrite(byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes, backupPath);
            return null;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return failure;
        }
    }
}
