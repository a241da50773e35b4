/*
 * Starts the real desktop program as a child process, mostly on a virtual X display, and judges it
 * by its log, its pixels, its windows, its exit code and its standard error. Most tests wait for
 * the island to appear in the log before they send input or a signal, since anything earlier could
 * arrive before the game is ready. Each test has its own scratch directory, whose data folder is
 * shared by the windowed game and by the headless game that prepares or reads the save.
 * PrepareSaveOnTheIsland must therefore have quit before Launch is called.
 */
using Wyldhollow.Desktop.Launching;
using Wyldhollow.Desktop.Tests.Support;
using Wyldhollow.Engine.Widgets;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Playtest;
using Wyldhollow.Playtest.Staging;

namespace Wyldhollow.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private const string Arrival = "Uncovered Scene: Surface_1";
    /// <summary>
    /// Handed to the game as SDL_OPENGL_LIBRARY. Loading OpenGL from there fails, which forces
    /// drawing on the CPU.
    /// </summary>
    private const string NoOpenGl = "/no/such/library.so";
    private const string GameWindowTitle = "Wyldhollow";

    // Waves and leaves stir a few pixels in a hundred; when the camera moves, most of the window changes.
    private const float Stirring = 0.12f;
    /// <summary>
    /// Shares of the whole virtual screen, not of the window. This one must stay above Stirring, or
    /// leaves in the wind would pass for a moving camera.
    /// </summary>
    private const float Moved = 0.25f;
    private const float MostOfTheWindow = 0.75f;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("wyldhollow-window-");

    private static string Executable => typeof(CommandLine).Assembly.Location;

    private string DataFolder => Path.Combine(scratch.FullName, "data");

    private string SavePath => Path.Combine(DataFolder, "data.dat");

    private string LogPath => Path.Combine(DataFolder, "logs", "game.log");

    private string GameLog => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void The_window_answers_real_keys_and_the_mouse_survives_minimising_and_closes_cleanly()
    {
        var (middle, cog) = PrepareSaveOnTheIsland();
        // Disposal runs in reverse order, so the game has ended before the display it draws on
        // goes away.
        using var desktop = new VirtualDesktop();
        using var game = Launch(desktop.Display);
        VirtualDesktop.Until(() => GameLog.Contains(Arrival), "the island");
        desktop.Run("xdotool", "search --sync --name Wyldhollow windowactivate --sync");

        PointAt(desktop, middle);
        ClickThroughTheDialogue(desktop);
        PointAt(desktop, cog);
        // The click on the cog and the Escape after it must each change over a quarter of the
        // screen, so a click that misses fails here.
        ExpectTheViewToMove(desktop, "click 1");
        ExpectTheViewToMove(desktop, "key Escape");

        PointAt(desktop, middle);
        ExpectTheViewToMove(desktop, "keydown d", "keyup d");
        // The button stays down while the pointer moves 140 left and 60 up, and is released only
        // once the view has followed.
        ExpectTheViewToMove(desktop, "mousedown 1 sleep 0.3 mousemove_relative -- -140 -60", "mouseup 1");
        ExpectTheViewToMove(desktop, "click --repeat 3 5");

        desktop.Run("xdotool", "search --name Wyldhollow windowminimize --sync");
        VirtualDesktop.Until(() => GameLog.Contains("Minimised"), "the pause");
        desktop.Run("xdotool", "search --name Wyldhollow windowactivate --sync");
        ExpectTheViewToMove(desktop, "keydown s", "keyup s");

        // With the old save gone, the file found after the exit can only have been written while
        // closing.
        File.Delete(SavePath);
        desktop.Run("wmctrl", "-c Wyldhollow");
        // Exit code 0 and nothing at all on standard error.
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(SavePath));
        Assert.Contains("Drawing with OpenGL", GameLog);
        Assert.DoesNotContain("[ERR]", GameLog);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Without_OpenGL_it_draws_on_the_CPU_keeps_a_second_copy_out_and_saves_at_a_signal(string signal)
    {
        using var desktop = new VirtualDesktop();
        // Taken before the game starts. The log alone would not prove that anything was drawn, so
        // the wait also compares the screen with this picture.
        var empty = desktop.TakePicture();
        using var game = Launch(desktop.Display, NoOpenGl, "--offline");
        VirtualDesktop.Until(
            () => GameLog.Contains(Arrival) && desktop.ChangeSince(empty) > MostOfTheWindow, "the island");

        // A cleaner or a sync tool may take the lock file away; the folder stays locked.
        File.Delete(Path.Combine(DataFolder, ".lock"));
        ExpectRefusalInABox(desktop, "another copy");

        File.Delete(SavePath);
        game.Signal(signal);
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("Drawing with the CPU", GameLog);
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void A_fatal_error_leaves_a_log_says_where_it_is_and_spares_the_save()
    {
        PrepareSaveOnTheIsland();
        using var desktop = new VirtualDesktop();
        using var game = Launch(desktop.Display, NoOpenGl, "--offline");
        VirtualDesktop.Until(() => GameLog.Contains(Arrival), "the island");

        // StartupHook answers this signal with a new thread that throws, which no code of the game
        // can catch.
        game.Signal(StartupHook.FailureSignal);
        var logs = new DirectoryInfo(Path.GetDirectoryName(LogPath)!);
        VirtualDesktop.Until(() => logs.GetFiles("crash-*.log").Length > 0, "the log");
        // Closing is tried again and again until wmctrl reports success, because there may be no
        // window to close yet when the log appears.
        VirtualDesktop.Until(() => desktop.TryRun("wmctrl", "-c Wyldhollow"), "the message box");
        var (code, errors) = game.WaitForExit();

        var log = logs.GetFiles("crash-*.log").Single().FullName;
        Assert.Equal(2, code);
        Assert.Contains(log, errors);
        // The (?s) lets the dot cross line ends: the version comes first, and a stack frame of the
        // hook follows on some later line.
        Assert.Matches($"(?s){Product.Version}.* at {nameof(StartupHook)}", File.ReadAllText(log));
        // Opens the same data folder without a window, to show that the save still loads and still
        // has its completed quests.
        using var next = new HeadlessGame(usual => usual with { DataFolder = DataFolder });
        next.Launch();
        Assert.NotEmpty(next.Record.questsCompleted);
    }

    [Theory]
    [InlineData("TERM", 0)]
    [InlineData(StartupHook.FailureSignal, 2)]
    public void A_data_folder_replaced_under_the_game_is_left_alone_by_the_game_its_server_and_its_end(
        string signal, int exitCode)
    {
        PrepareSaveOnTheIsland();
        using var desktop = new VirtualDesktop();
        using var game = Launch(desktop.Display, NoOpenGl);
        VirtualDesktop.Until(() => GameLog.Contains(Arrival), "the island");

        // The message box has the same title as the game's window, so the windows already there
        // are noted before the signal.
        var window = desktop.Windows(GameWindowTitle);
        Directory.Move(DataFolder, DataFolder + ".aside");
        Directory.CreateDirectory(DataFolder);
        game.Signal(signal);
        // Only the failing case puts up a box, and the game does not end until it is closed. It is
        // closed by id, as the title would not tell it from the game's window.
        if (exitCode != 0)
            desktop.Run("wmctrl", $"-i -c {NewBox(desktop, window)}");
        var (code, errors) = game.WaitForExit();

        // Whatever the game wrote on its way out, be it a save, a log or a lock file, would show
        // up in the new folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(DataFolder, "*", SearchOption.AllDirectories));
        Assert.Equal(exitCode, code);
        Assert.Contains("moved or replaced", errors);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A file at the folder's own path makes it impossible to create the directory.
        File.WriteAllText(DataFolder, "a file is in the way");
        using var desktop = new VirtualDesktop();
        ExpectRefusalInABox(desktop, "cannot write to the data folder");
    }

    [Theory]
    [InlineData("no display")]
    [InlineData("--fly", "--fly")]
    [InlineData("--size needs", "--size", "100x100")]
    [InlineData("--backend needs", "--backend", "http://example.com")]
    public void A_start_that_cannot_succeed_says_why_in_one_line_and_touches_nothing(
        string reason, params string[] arguments)
    {
        // A null display takes DISPLAY out of the environment, which alone is enough to fail the
        // first case; the others fail on their arguments.
        using var game = Launch(display: null, openGl: null, arguments);
        ExpectRefusal(game, reason);
        Assert.Empty(scratch.EnumerateFileSystemInfos());
    }

    private static void ExpectRefusal(Child game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        // TrimEnd drops the final line break, which Split would otherwise turn into a second,
        // empty line.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>A player who started the game from a menu sees the reason too, in a box that waits for them.</summary>
    private void ExpectRefusalInABox(VirtualDesktop desktop, string reason)
    {
        var before = desktop.Windows(GameWindowTitle);
        using var game = Launch(desktop.Display);
        var box = NewBox(desktop, before);
        // The process has to stay alive while its box is open, or the player could not read the
        // reason.
        Assert.False(game.HasExited);
        desktop.Run("wmctrl", $"-i -c {box}");
        ExpectRefusal(game, reason);
    }

    /// <summary>Waits for the game's message box, the one window of its title that was not there before.</summary>
    private static string NewBox(VirtualDesktop desktop, string[] before)
    {
        // Filled in by the condition itself, so the list that ended the wait is the one returned.
        // Single then fails if more than one window is new.
        string[] boxes = [];
        VirtualDesktop.Until(
            () => (boxes = [.. desktop.Windows(GameWindowTitle).Except(before)]).Length > 0, "the box");
        return boxes.Single();
    }

    /// <summary>
    /// In xdotool, %1 is the first window that the search found, and the point counts from that
    /// window's upper left corner.
    /// </summary>
    private static void PointAt(VirtualDesktop desktop, Vector2 point) =>
        desktop.Run("xdotool", $"search --name Wyldhollow mousemove --window %1 {point.X:0} {point.Y:0}");

    // A click anywhere brings the next line, and Esc closes after the last. Each click is over within one frame.
    private static void ClickThroughTheDialogue(VirtualDesktop desktop)
    {
        // Each round of the wait clicks once more and then compares with this picture, until over
        // three quarters of the screen differ from it.
        var dimmed = WaitUntilStill(desktop);
        VirtualDesktop.Until(ClickAndLook, "the dialogue to end");

        bool ClickAndLook()
        {
            desktop.Run("xdotool", "click 1 key Escape sleep 0.2");
            return desktop.ChangeSince(dimmed) > MostOfTheWindow;
        }
    }

    /// <summary>
    /// Performs an xdotool action and waits for over a quarter of the screen to change from a
    /// settled picture. The end command comes only after that, so a key is held for as long as a
    /// slow machine needs.
    /// </summary>
    private static void ExpectTheViewToMove(VirtualDesktop desktop, string begin, string? end = null)
    {
        var still = WaitUntilStill(desktop);
        desktop.Run("xdotool", begin);
        VirtualDesktop.Until(() => desktop.ChangeSince(still) > Moved, $"the view to move on {begin}");
        if (end is not null)
            desktop.Run("xdotool", end);
    }

    /// <summary>
    /// Compares pictures 1.5 seconds apart and returns the earlier one of the first pair that
    /// differs by less than 12 percent. A pair without any difference is refused too, so a screen
    /// on which nothing stirs runs into the time limit.
    /// </summary>
    private static uint[] WaitUntilStill(VirtualDesktop desktop)
    {
        uint[] still = [];
        VirtualDesktop.Until(HasSettled, "the view to settle");
        return still;

        bool HasSettled()
        {
            still = desktop.TakePicture();
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            return desktop.ChangeSince(still) is > 0 and < Stirring;
        }
    }

    /// <summary>
    /// Also asks the game where things are in a window of the usual size, from its upper left corner.
    /// </summary>
    private (Vector2 Middle, Vector2 Cog) PrepareSaveOnTheIsland()
    {
        using var game = new HeadlessGame(usual => usual with { DataFolder = DataFolder });
        game.Launch();
        game.Visit();
        game.Record.dialogs.Clear();
        game.Run.Quit();

        var cog = SceneDirector.FindFirst<TopRegionController>()!.mailboxNoti.FindInParents<Button>()!.Box.WorldRect;
        // World height counts from the bottom and the pointer's from the top: in a view 720 high,
        // a centre at 680 becomes 40.
        return (Display.Size / 2, cog.Center with { Y = Display.Size.Y - cog.Center.Y });
    }

    // A test run in the background ignores Ctrl+C, and the game would inherit that.
    private Child Launch(string? display, string? openGl = null, params string[] arguments) => new(
        "env",
        ["--default-signal=INT", "dotnet", Executable, "--data-dir", DataFolder, .. arguments],
        ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("XDG_RUNTIME_DIR", null),
        ("SDL_OPENGL_LIBRARY", openGl));
}
