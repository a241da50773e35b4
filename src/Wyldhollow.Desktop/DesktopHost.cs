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
        try
        {
            using var log = new FileLog(options.LogFolder, () => folderLock.IsHeld);
            PlayInWindow(new Launch(options, folderLock, log, signals, play));
        }
        catch (Exception failure) when (!folderLock.IsHeld)
        {
            FatalError.HappenedWithoutTheFolder(failure);
            throw;
        }
    }

    private static void PlayInWindow(Launch launch)
    {
        // The server and the window each take a good part of a second to start, so they do it side by side.
        var serverStart = Task.Run(() => EmbeddedServer(launch));
        using var window = GameWindow.Open(launch.Options.Width, launch.Options.Height);
        using var run = NewRun(launch, window);
        using var threadFailures = new ThreadFailures(run);
        Log.Info($"Version {Product.Version}. Drawing with {window.Screen}.");
        _ = Task.Run(Sprites.Prepare);
        StartAndPlay(launch, serverStart, window, run);
    }

    /// <summary>Starts the game once the sound and the server are ready, and quits it when the frames stop.</summary>
    private static void StartAndPlay(Launch launch, Task<BackendHost?> serverStart, GameWindow window, Run run)
    {
        using var audio = AudioOutput.TryOpen();
        using var backend = serverStart.Result;
        Display.RefreshRate = window.RefreshRate;
        GameLauncher.Start(new GameOptions { Backend = BackendOrigin(launch.Options, backend) });

        launch.Play(new WindowLoop(run, window, audio, launch.Signals));
        audio?.IsPaused = true;
        run.Quit();
    }

    private static Run NewRun(Launch launch, GameWindow window) =>
        new(new RunSettings
        {
            DataFolder = launch.Options.DataFolder,
            HoldsDataFolder = () => launch.FolderLock.IsHeld,
            Log = launch.Log,
            DisplaySize = window.PixelSize,
        });

    /// <summary>None offline; else the server named, or else the embedded one if it started.</summary>
    private static Uri? BackendOrigin(LaunchOptions options, BackendHost? backend) =>
        options.Offline ? null : options.Backend ?? (backend is null ? null : new Uri(backend.Origin));

    /// <summary>The embedded server, unless another is named or the game plays offline.</summary>
    private static BackendHost? EmbeddedServer(Launch launch) =>
        launch.Options is { Backend: null, Offline: false } ? StartBackend(launch) : null;

    private static BackendHost? StartBackend(Launch launch)
    {
        void Report(Exception failure) => launch.Log.Write(LogLevel.Exception, failure.ToString());

        try
        {
            return BackendHost.Start(new BackendOptions(Path.Combine(launch.Options.DataFolder, "backend"))
            {
                Tester = launch.Options.Tester,
                HoldsFolder = () => launch.FolderLock.IsHeld,
                OnFailure = Report,
            });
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

    /// <summary>What the run in the window starts from, once the display, the data and the log are held.</summary>
    private sealed record Launch(
        LaunchOptions Options, DataFolderLock FolderLock, FileLog Log, QuitSignals Signals, Action<WindowLoop> Play);
}
