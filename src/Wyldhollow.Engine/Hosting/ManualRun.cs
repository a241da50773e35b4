using System.Runtime.CompilerServices;

namespace Wyldhollow.Engine.Hosting;

/// <summary>Hosts a run without a window, on a clock that moves a frame at a time. Any logged error fails it.</summary>
public class ManualRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(15);

    private readonly DirectoryInfo scratchFolder;
    private readonly RunSettings settings;

    /// <param name="adjust">Changes the usual settings: a scratch data folder, the shipped content and seed 1.</param>
    public ManualRun(Func<RunSettings, RunSettings>? adjust = null)
    {
        scratchFolder = Directory.CreateTempSubdirectory("wyldhollow-");
        var usual = new RunSettings
        {
            DataFolder = scratchFolder.FullName,
            Time = WallClock,
            Seed = 1,
            Log = Log,
            OpenLink = RecordLink,
        };
        settings = adjust?.Invoke(usual) ?? usual;

        // A run given a folder of its own must not leave an empty one behind, should it be killed.
        if (!settings.DataFolder.StartsWith(scratchFolder.FullName, StringComparison.Ordinal))
            scratchFolder.Delete();
        Run = new Run(settings);
    }

    public Run Run { get; private set; }

    public ManualClock WallClock { get; } = new();

    public MemoryLog Log { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public string DataFolder => settings.DataFolder;

    /// <summary>
    /// Whether a frame first lets other threads finish. Frames here pass far faster than a request does, so without
    /// it every request would time out; turn it off to test a server that hangs.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>Puts a freshly built object into the active scene, which wakes it.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        SceneDirector.ActiveScene.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackgroundWork && !Run.Background.IsIdle)
                Run.Background.WaitForAll(BackgroundPatience);

            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Run.Tick(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays frames until the condition holds; false when it never did.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;

            Step();
            GiveBackgroundWorkAFrame();
        }

        return true;
    }

    /// <summary>
    /// Frames that do not wait for other threads can outrun them on a busy machine, so that a wait for what a
    /// request brings would end before the request did; this paces such frames no faster than the window's.
    /// </summary>
    private void GiveBackgroundWorkAFrame()
    {
        if (!WaitsForBackgroundWork && !Run.Background.IsIdle)
            Run.Background.WaitForAll(TimeSpan.FromSeconds(FrameSeconds));
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}\n{DescribeErrors()}");
    }

    /// <summary>Quits, lets time pass, and begins an empty run on the same data folder.</summary>
    /// <param name="crash">Ends the old run without warning, as a killed process would.</param>
    public void BeginNewRun(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            Run.Quit();

        Run.Background.WaitForAll(BackgroundPatience);
        Run.Dispose();
        WallClock.Advance(away);
        Run = new Run(settings with { Seed = Run.Settings.Seed + 1 });
    }

    public virtual void Dispose()
    {
        Run.Background.WaitForAll(settings.QuitGrace);
        Run.Dispose();
        scratchFolder.Refresh();
        if (scratchFolder.Exists)
            scratchFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        if (Log.Errors.Count > 0)
            throw new InvalidOperationException($"The run logged errors:\n{DescribeErrors()}");
    }

    private string DescribeErrors() => string.Join('\n', Log.Errors.Distinct().Take(5));

    private bool RecordLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }
}
