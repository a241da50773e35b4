using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wyldhollow.Desktop.Tests.Support;

/// <summary>An X server of the test's own, with a window manager, whose pixels can be read.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 1400;
    private const int Height = 800;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wyldhollow-desktop-");
    private readonly Child server;
    private readonly Child windowManager;

    public VirtualDesktop()
    {
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"]);
        Display = $":{server.Output.ReadLine()}";
        windowManager = new Child("openbox", [], ("DISPLAY", Display));
        Until(() => TryRun("wmctrl", "-m"), "the window manager");
    }

    public string Display { get; }

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Child.Patience, $"Waited in vain for {what}.");
    }

    /// <summary>Runs a command such as xdotool; its words are parted by spaces.</summary>
    public void Run(string program, string arguments) =>
        Assert.True(TryRun(program, arguments), $"{program} {arguments} failed.");

    public uint[] TakePicture()
    {
        // The server keeps its screen in this file: a header, and then the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, uint>(file.AsSpan(^(Width * Height * sizeof(uint)))).ToArray();
    }

    /// <summary>The share of the screen that no longer looks as it did.</summary>
    public float ChangeSince(uint[] picture) =>
        TakePicture().Where((pixel, i) => pixel != picture[i]).Count() / (float)picture.Length;

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The ids of the windows that the window manager has, by their title.</summary>
    public string[] Windows(string title)
    {
        using var list = new Child("wmctrl", ["-l"], ("DISPLAY", Display));
        var lines = list.Output.ReadToEnd();
        list.WaitForExit();

        // An id, a desktop, a host, and then the title.
        return [.. lines.Split('\n').Select(line => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 4 && fields[3] == title).Select(fields => fields[0])];
    }

    public bool TryRun(string program, string arguments)
    {
        using var command = new Child(program, arguments.Split(' '), ("DISPLAY", Display));
        return command.WaitForExit().Code == 0;
    }
}
