using System.Text;
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Platform;
using Wyldhollow.Platform.Credentials;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Tests.Services;

public sealed class StandInTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Credentials_are_unreadable_on_disk_and_dropped_when_tampered_with()
    {
        new EncryptedCredentialStore(run.DataFolder).Set("token", "open sesame");
        var path = Path.Combine(run.DataFolder, "secrets.bin");
        var bytes = File.ReadAllBytes(path);
        // A second store instance has to read the value from disk, not from the first one's
        // memory.
        Assert.Equal("open sesame", new EncryptedCredentialStore(run.DataFolder).Get("token"));
        Assert.DoesNotContain("sesame", Encoding.Latin1.GetString(bytes));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // Changing the last byte alone must make the whole value unreadable, and Get then answers
        // with an empty string instead of throwing.
        bytes[^1]++;
        File.WriteAllBytes(path, bytes);
        Assert.Equal("", new EncryptedCredentialStore(run.DataFolder).Get("token"));
    }

    [Fact]
    public async Task No_id_leads_out_of_the_document_folder_or_into_another_users_document()
    {
        var store = new LocalDocumentStore(run.DataFolder, new LocalAuthentication());
        Assert.Equal(run.DataFolder, Path.GetDirectoryName(Path.GetFullPath(store.PathOf("Main", "../../data.dat"))));
        // Nobody has signed in to this LocalAuthentication, so even a well-formed user id is
        // refused.
        await Assert.ThrowsAsync<UnauthorizedAccessException>(() => store.ReadAsync("Main", "local-fox"));
    }

    [Fact]
    public void A_journal_never_outgrows_two_files_of_its_size()
    {
        var journal = new Journal(Path.Combine(run.DataFolder, "events.jsonl"), run.WallClock, maxBytes: 500);
        for (var i = 0; i < 100; i++)
            journal.Append("event", "tick", i);

        // Two files of 500 bytes give the upper bound of 1000; the lower one shows that old
        // entries are kept for a while.
        Assert.InRange(new DirectoryInfo(run.DataFolder).GetFiles().Sum(file => file.Length), 400, 1000);
        Assert.EndsWith("\"data\":99}", journal.ReadLines()[^1]);
    }

    [Fact]
    public void A_line_that_a_full_disk_or_a_kill_cut_short_is_not_joined_by_the_next()
    {
        var path = Path.Combine(run.DataFolder, "events.jsonl");
        // The second entry stops in mid-word and has no line break, so a plain append would glue
        // the next entry to it and spoil both.
        File.WriteAllText(path, "{\"name\":\"whole\"}\n{\"name\":\"cu");

        new Journal(path, run.WallClock).Append("event", "next", null);

        var lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        Assert.Equal("next", (string?)JsonNode.Parse(lines[^1])!["name"]);
    }
}
