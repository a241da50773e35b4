using Vyr.Backend;
using Wyldhollow.Desktop.Endings;
using Wyldhollow.Desktop.Launching;
using Wyldhollow.Desktop.Native;
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game;

namespace Wyldhollow.Desktop;

/// <summary>Hosts one run of the game in a window, from the first check to the last write.</summary>
internal static class DesktopHost
{
    /// <param name="play">Plays the frames; the game quits when it returns.</param>
    public static void Play(LaunchOptions options, Action<WindowLoop> play)
    {
        NativeHeap.KeepSmall();

        // The display comes first, so that a start which cannot succeed leaves nothing on the disk.
        using var signals = new QuitSignals();
        using var video = VideoSystem.Start();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var log = new FileLog(options.LogFolder);

        // The server and the window each take a good part of a second to start, so they do it side by side.
        var serverStart = Task.Run(
            () => options is { Backend: null, Offline: false } ? StartBackend(options, log) : null);
        using var window = GameWindow.Open(options.Width, options.Height);
        using var run = new Run(new RunSettings
        {
            DataFolder = options.DataFolder,
            Log = log,
            DisplaySize = window.PixelSize,
        });
        using var threadFailures = new ThreadFailures(run);
        Log.Info($"Version {Product.Version}. Drawing with {window.Screen}.");
        _ = Task.Run(Sprites.Prepare);

        using var audio = AudioOutput.TryOpen();
        using var backend = serverStart.Result;
        Display.RefreshRate = window.RefreshRate;
        GameLauncher.Start(new GameOptions
        {
            Backend = options.Offline ? null : options.Backend ?? (backend is null ? null : new Uri(backend.Origin)),
        });

        play(new WindowLoop(run, window, audio, signals));
        audio?.IsPaused = true;
        run.Quit();
    }

    private static BackendHost? StartBackend(LaunchOptions options, ILogSink log)
    {
        void Report(Exception failure) => log.Write(LogLevel.Exception, failure.ToString());

        try
        {
            var folder = Path.Combine(options.DataFolder, "backend");
            return BackendHost.Start(new BackendOptions(folder) { Tester = options.Tester, OnFailure = Report });
        }
        catch (Exception failure)
        {
            // The island needs no server: losing the mail box is better than losing the game.
            Report(failure);
            Console.Error.WriteLine(
                $"wyldhollow: playing offline, the embedded server did not start: {failure.Message}");
            return null;
        }
    }
}
