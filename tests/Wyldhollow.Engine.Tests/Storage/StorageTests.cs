/*
 * Exercises what is kept outside the running game (preferences, whole-file writes, logs, JSON
 * records) and the opening of links, mostly where something goes wrong: damaged text, a blocked
 * write, a full disk, a lost folder. xUnit makes a new instance for each test case, so each case
 * starts with its own ManualRun and ends by disposing it. Paths come from DataFolder. The two
 * flush tests listen to a static event through HearingSyncs, which unhooks them again, and the
 * small record classes at the end are input for RecordJson.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Preferences_outlive_the_run()
    {
        Preferences.SetInt("count", int.MaxValue);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("map", "Ünter");

        run.BeginNewRun();

        Assert.Equal(
            (int.MaxValue, 0.1f, "Ünter"),
            (Preferences.GetInt("count"), Preferences.GetFloat("share"), Preferences.GetString("map")));
        // The key exists but holds text, so asking for it as a number gives the fallback.
        Assert.Equal(3, Preferences.GetInt("map", fallback: 3));
    }

    /// <summary>
    /// In turn: nothing at all, an object cut short, a list where an object belongs, and an object
    /// where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("{\"count\": {}}")]
    public void Damaged_preferences_give_the_defaults(string text)
    {
        File.WriteAllText(DataFolder.PathOf("preferences.json"), text);
        Assert.Equal(9, Preferences.GetInt("count", fallback: 9));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        var path = DataFolder.PathOf("kept");
        SafeFile.WriteText(path, "old");
        // A folder standing at the temporary name makes the write fail before the swap, so the old
        // file must still be there in full.
        Directory.CreateDirectory(path + ".tmp");

        Assert.True(SafeFile.IsFileFailure(Record.Exception(() => SafeFile.WriteText(path, "new"))));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_written_file_has_its_name_flushed_to_disk_after_the_swap(bool replaces, bool keepsBackup)
    {
        var path = DataFolder.PathOf("kept");
        // This write comes before anyone listens, so its own flush is not counted.
        if (replaces)
            SafeFile.WriteText(path, "old");
        var seenOnDisk = new List<string>();
        void Note(string folder)
        {
            // The file is read at the moment its folder is flushed. A flush before the swap would
            // find "old" or no file, so a single "new" proves the order.
            if (folder == Path.GetDirectoryName(path))
                seenOnDisk.Add(File.ReadAllText(path));
        }

        HearingSyncs(Note, () => SafeFile.Write(path, "new"u8, keepsBackup ? path + ".bak" : null));

        Assert.Equal(["new"], seenOnDisk);
    }

    [Fact]
    public void A_folder_made_for_a_file_has_its_own_name_flushed_in_its_parent_too()
    {
        // Without a trailing separator the path can be compared for equality, and adding exactly
        // one below keeps out a sibling folder whose name merely begins alike.
        var parent = Path.TrimEndingDirectorySeparator(DataFolder.PathOf(""));
        var path = DataFolder.PathOf(Path.Combine("made", "deeper", "kept"));
        var synced = new List<string>();
        void Note(string folder)
        {
            // Other tests write elsewhere at the same time.
            if (folder == parent || folder.StartsWith(parent + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                synced.Add(Path.GetRelativePath(parent, folder));
        }

        HearingSyncs(Note, () =>
        {
            SafeFile.WriteText(path, "new");
            SafeFile.WriteText(path, "newer");
        });

        // The first write flushes the file's folder, then each parent that gained a new name, up
        // to the data folder itself ("."). The second write makes no folder, so it flushes only
        // the one that holds the file.
        Assert.Equal([Path.Combine("made", "deeper"), "made", ".", Path.Combine("made", "deeper")], synced);
    }

    [Fact]
    public void A_log_on_a_full_disk_is_written_and_closed_without_a_failure()
    {
        var folder = Directory.CreateDirectory(DataFolder.PathOf("logs")).FullName;
        // On Linux, writing to /dev/full fails with "no space left", so the link gives the log a
        // full disk under its usual name.
        File.CreateSymbolicLink(Path.Combine(folder, "game.log"), "/dev/full");
        var log = new FileLog(folder);

        log.Write(LogLevel.Info, "Goodbye.");

        Assert.Null(Record.Exception(log.Dispose));
    }

    [Fact]
    public void A_log_whose_folder_is_lost_makes_and_deletes_no_file_under_its_name_however_long_it_grows()
    {
        // The lambda captures the variable, not its value, so the log sees the change made further
        // down.
        var isHeld = true;
        var folder = DataFolder.PathOf("logs");
        var log = new FileLog(folder, () => isHeld);
        log.Write(LogLevel.Info, "Before.");

        Directory.Move(folder, folder + ".aside");
        isHeld = false;
        var line = new string('x', 1024);
        // Over three million characters, so that whatever the log does as its file grows is also
        // tried without the folder.
        for (var i = 0; i < 3 * 1024; i++)
            log.Write(LogLevel.Info, $"{i} {line}");
        log.Dispose();

        Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// The field of the base class comes first. A null string becomes "", a null list [], and a
    /// null record a new one with its own defaults, hence the inner level 2.
    /// </summary>
    [Fact]
    public void A_record_is_written_base_first_and_without_nulls() =>
        Assert.Equal("""{"level":2,"name":"","items":[],"held":{"level":2}}""", RecordJson.Write(new Derived()));

    /// <summary>
    /// The missing level keeps its initial 2, the unknown note is skipped, and a null title does
    /// not overwrite "first".
    /// </summary>
    [Fact]
    public void Null_missing_and_unknown_keys_leave_a_record_as_it_was_made()
    {
        var read = RecordJson.Read<Derived>("""{"name":"kept","note":1}""");
        Assert.Equal((2, "kept"), (read.level, read.name));
        Assert.Equal("first", RecordJson.Read<Titled>("""{"title":null}""").title);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("market://details?id=com.example", true)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void A_servers_link_opens_only_when_it_is_a_web_or_store_page(string link, bool opens)
    {
        Assert.Equal(opens, LinkOpener.OpenUntrusted(link));
        Assert.Equal(opens, run.OpenedLinks.Count > 0);
    }

    [Fact]
    public void A_link_that_no_program_opens_is_logged_without_its_query_which_may_name_the_device()
    {
        var link = new Uri("mailto:help@example.org?subject=Feedback_id___device-7f3a__Model");

        // No program exists at this path, so the start fails, which must give false and one
        // warning rather than an exception.
        Assert.False(SystemBrowser.Open(link, "/no/such/opener"));

        var warning = Assert.Single(
            run.Log.Messages, message => message.StartsWith("Could not open", StringComparison.Ordinal));
        Assert.Contains("help@example.org", warning);
        Assert.DoesNotContain("device-7f3a", warning);
    }

    /// <summary>Tells <paramref name="note"/> of each folder flushed to disk while <paramref name="write"/> runs.</summary>
    private static void HearingSyncs(Action<string> note, Action write)
    {
        FolderSync.Synced += note;
        try
        {
            write();
        }
        finally
        {
            // The event outlives the test, so the handler must go even when the write throws, or
            // it would hear the writes of later tests.
            FolderSync.Synced -= note;
        }
    }

    public class Basic
    {
        public int level = 2;

        /// <summary>
        /// A computed property, which must stay out of the JSON: the text expected above has no key
        /// for it.
        /// </summary>
        public int Unstored => level;
    }

    public sealed class Derived : Basic
    {
        public string? name;
        public List<int>? items;
        public Basic? held;
    }

    public sealed class Titled
    {
        public string title = "first";
    }
}
