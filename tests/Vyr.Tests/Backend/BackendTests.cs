/*
 * Runs a real backend on a temporary folder and talks to it over HTTP, with MessagePack or JSON
 * bodies. Start opens the host, Enrol logs a device in and yields a client that carries its token,
 * and the tests then check replies, the journal or the files on disk. The host field is replaced
 * by either Restart, and a client takes its address from the host when it is made, so tests that
 * go on after a restart sign in again. The fake clock is handed to each new host and moves when a
 * test advances it.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using MessagePack;
using Microsoft.Extensions.Time.Testing;
using Vyr.Backend;
using Vyr.Backend.Storage;

namespace Vyr.Tests.Backend;

/// <summary>The server by itself, as any client on its socket finds it.</summary>
public sealed class BackendTests : IDisposable
{
    private const string Login = "/api/auth/sdk/login";
    private const string Batch = "/api/analytic/log/event/batch";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vyr-backend-");
    private readonly FakeTimeProvider time = new();
    private BackendHost host;

    public BackendTests() => host = Start();

    public void Dispose()
    {
        // The host keeps its data in the folder, so it has to stop before the folder is deleted.
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Every_guarded_route_refuses_a_missing_forged_or_revoked_token()
    {
        string[] gets =
        [
            "/api/analytic/log/sessiontime?duration=1&isFirstSessionTime=True", "/api/giftcode/sdk/check/ASHORE",
            "/api/mail/all?lang=en", "/api/mail/read/purse", "/api/mail/use/purse", "/api/ads/config",
            "/api/mail/processInput/purse?inputValue=a", "/api/ads/load?type=1", "/api/ads/getAdSource?type=1",
        ];
        string[] posts = [Batch, "/api/user/set", "/api/tester/check/appinfo", "/api/mail/delete", "/api/ads/interact"];
        var revoked = await SignIn("a");
        host.RevokeTokens();

        // Three ways to lack a valid token: no header at all, a token that was never issued, and
        // one that was issued and then revoked.
        foreach (var client in new[] { Client(), Client("forged"), revoked })
        {
            // The posts carry no body, yet 401 is expected rather than the 400 that a malformed
            // body earns, so the token has to be judged before the body.
            var replies = await Task.WhenAll(
                [.. gets.Select(path => client.GetAsync(path)), .. posts.Select(path => client.PostAsync(path, null))]);
            Assert.All(replies, reply => Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode));
            Assert.Equal("""{"Message":"Unauthorized"}""", await replies[0].Content.ReadAsStringAsync());
        }
    }

    [Fact]
    public async Task Overlapping_requests_pay_a_mail_and_a_gift_code_once()
    {
        var player = await SignIn("a");

        var uses = await Task.WhenAll(
            Enumerable.Range(0, 16).Select(_ => player.GetStringAsync("/api/mail/use/purse")));
        var gifts = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Redeem(player, "ashore")));

        // Assert.Single with a value counts the elements equal to it and ignores the rest, so
        // exactly one of the sixteen overlapping calls may report success: "1" for a mail, code 0
        // for a gift.
        Assert.Single(uses, "1");
        Assert.Single(gifts, 0);
    }

    [Fact]
    public async Task A_gift_code_stops_at_its_quota_and_may_hold_a_slash()
    {
        Restart("""{"giftCodes":[{"code":"a/b","gift":"x","quota":2}]}""");
        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(number => SignIn($"device{number}")));

        // The slash travels as %2F so that the code stays one segment of the path. Six players
        // redeem once each, so the quota of 2 has to hold across players, not for each one.
        var verdicts = await Task.WhenAll(players.Select(player => Redeem(player, "a%2Fb")));

        Assert.Equal(2, verdicts.Count(code => code == 0));
    }

    [Fact]
    public async Task A_mail_box_is_one_players_own_and_outlives_the_server_until_it_expires()
    {
        var first = await SignIn("a");
        await first.GetStringAsync("/api/mail/use/purse");
        // The second id is a piece of SQL: spliced into a query it could match more mails than
        // were named. The checks below expect just "welcome" to be gone, and the purse still
        // listed as used.
        await first.PostAsJsonAsync("/api/mail/delete", new[] { "welcome", "' OR 1=1 --" });
        Restart();

        var own = await Mails(await SignIn("a"));
        var other = await SignIn("b");
        var others = await Mails(other);

        // Except yields what the second player has and the first lacks, which must be the deleted
        // mail alone.
        Assert.Equal(["welcome"], others.Keys.Except(own.Keys));
        Assert.True(own["purse"]);
        Assert.False(others["purse"]);
        // A jump of 366 days takes the mails past their expiry. An expired mail is no longer
        // listed, and using it by its id answers "0", even for the player who had not used it.
        time.Advance(TimeSpan.FromDays(366));
        Assert.Empty(await Mails(other));
        Assert.Equal("0", await other.GetStringAsync("/api/mail/use/purse"));
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_are_the_senders_fault()
    {
        // In MessagePack 0xdd opens an array with a four-byte length, here 2,147,483,647, but no
        // element follows. A reader that reserved room for the claimed length would run out of
        // memory instead of refusing the body.
        byte[] claimsBillions = [0xdd, 0x7f, 0xff, 0xff, 0xff];
        (string Path, byte[] Body)[] bad =
        [
            (Login, []), (Login, [0xc0]), (Login, [0x90]), (Login, claimsBillions), (Login, Pack("""["app",7]""")),
            (Batch, claimsBillions), (Batch, Pack("[null]")), (Batch, Pack("""[["a",[["lonely"]]]]""")),
            ("/api/user/set", "[1]"u8.ToArray()), ("/api/user/set", [0xff, 0xfe]),
            ("/api/mail/delete", "[null]"u8.ToArray()), ("/api/mail/delete", "null"u8.ToArray()),
            ("/api/app/getUpdate", "{}"u8.ToArray()), ("/api/ads/interact", "{"u8.ToArray()),
        ];
        var player = await SignIn("a");

        foreach (var (path, body) in bad)
        {
            var reply = await player.PostAsync(path, new ByteArrayContent(body));
            // The path sits on both sides of the comparison so that a failure names the route at
            // fault.
            Assert.Equal((path, HttpStatusCode.BadRequest), (path, reply.StatusCode));
        }
        Assert.Equal(HttpStatusCode.BadRequest, (await player.GetAsync("/api/ads/load?type=x")).StatusCode);
        // The escaped slash keeps the client from resolving the two dots itself, so the server is
        // sent the path that leads out of the creatives.
        Assert.Equal(HttpStatusCode.NotFound, (await player.GetAsync("/creatives/..%2Fsettings.json")).StatusCode);

        // The client now waits for the server's go-ahead before it sends the 5 MiB. The server can
        // thus refuse by the announced length, and the client reads that reply instead of failing
        // in the middle of the upload.
        player.DefaultRequestHeaders.ExpectContinue = true;
        var oversized = await player.PostAsync(Batch, new ByteArrayContent(new byte[5 * 1024 * 1024]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);
    }

    /// <summary>
    /// Two kinds of unsound text: raw bytes that are not UTF-8, such as a lone 0xff or a 0xc3 with
    /// no byte to continue it, and JSON escapes that name half of a surrogate pair. They appear in
    /// keys, values and nested arrays.
    /// </summary>
    [Theory]
    [InlineData("/api/user/set", "{\"name\":\"\xff\"}")]
    [InlineData("/api/user/set", "{\"name\":\"\\ud800\"}")]
    [InlineData("/api/user/set", "{\"\\udc00\":\"x\"}")]
    [InlineData("/api/tester/check/appinfo", "{\"packageName\":\"\xc3\"}")]
    [InlineData("/api/tester/check/appinfo", "{\"maxInfo\":{\"sdkKey\":[\"\\ud83d\"]}}")]
    [InlineData("/api/ads/interact", "{\"campId\":\"\\udfff\",\"act\":1,\"type\":1}")]
    [InlineData("/api/app/getUpdate", "{\"version\":\"1.0\\ud800\"}")]
    public async Task A_body_whose_text_is_not_sound_unicode_is_refused_as_the_senders_fault_and_leaves_nothing_behind(
        string path, string body)
    {
        var (player, userId) = await Enrol("a");

        // Casting each char to a byte sends \xff as the single byte 0xff. Encoding the string as
        // UTF-8 would send c3 bf, which is sound text and would defeat the test.
        var reply = await player.PostAsync(path, new ByteArrayContent(body.Select(letter => (byte)letter).ToArray()));

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // The status alone could hide a write made before the refusal, so the player's properties
        // and all kinds of journal entry are checked to be empty.
        Assert.Empty(host.Players.PropertiesOf(userId));
        Assert.All(Enum.GetValues<JournalKind>(), kind => Assert.Empty(host.Journal.Read(kind)));
    }

    [Fact]
    public async Task A_long_report_is_kept_as_json_with_its_long_values_cut_and_its_short_ones_whole()
    {
        var player = await SignIn("a");
        // Each pair takes about 50 characters, so the thousand come to some 50,000, although no
        // single value is long. This makes the entry too big by count, where the 9,000-letter name
        // makes it too big by one value.
        var pairs = Enumerable.Range(0, 1_000).Select(number => $"[\"p{number}\",\"{new string('v', 40)}\"]");
        var names = Enumerable.Range(0, 600).ToDictionary(number => $"k{number}", number => number);

        await player.PostAsync(Batch, new ByteArrayContent(Pack($"[[\"{new string('n', 9_000)}\",[]]]")));
        await player.PostAsync(Batch, new ByteArrayContent(Pack($"[[\"crowded\",[{string.Join(',', pairs)}]]]")));
        await player.PostAsJsonAsync("/api/tester/check/appinfo", new
        {
            packageName = "isle",
            maxInfo = new { sdkKey = string.Concat(Enumerable.Repeat("🌿", 5_000)), adUnits = names },
        });

        // The requests were awaited one after another and events are read before reports, so index
        // 0 is the long name, 1 the crowded event and 2 the tester report.
        var entries = host.Journal.Read(JournalKind.Event).Concat(host.Journal.Read(JournalKind.TesterReport));
        var parsed = entries.Select(entry => (entry.Length, Json: JsonNode.Parse(entry)!)).ToList();
        Assert.Equal(3, parsed.Count);
        // The lower bound shows that an entry was shortened rather than emptied; parsing it above
        // shows that the cut left valid JSON.
        Assert.All(parsed, entry => Assert.InRange(entry.Length, 1_000, Journal.MaxEntryLength));
        Assert.StartsWith("nnn", (string)parsed[0].Json["name"]!);
        Assert.Equal(["p0", new string('v', 40)], parsed[1].Json["parameters"]![0]!.AsArray().Select(v => (string)v!));
        Assert.Equal("isle", (string)parsed[2].Json["packageName"]!);
        Assert.StartsWith("🌿", (string)parsed[2].Json["maxInfo"]!["sdkKey"]!);
    }

    [Fact]
    public async Task What_a_player_can_make_it_store_is_capped_for_each_kind_of_report_apart()
    {
        var player = await SignIn("a");
        await player.GetAsync("/api/analytic/log/sessiontime?duration=5&isFirstSessionTime=true");
        await player.PostAsJsonAsync("/api/tester/check/appinfo", new { packageName = "isle" });
        await player.PostAsJsonAsync("/api/ads/interact", new { campId = "c", act = 1, type = 1 });
        for (var batch = 0; batch < 25; batch++)
        {
            // Names run on across batches, from e0 to e24999. The oldest are dropped first, so
            // with e5000 as the first one kept, the last 20,000 remain.
            var flood = Enumerable.Range(0, 1_000).Select(number => $"[\"e{batch * 1_000 + number}\",[]]");
            await player.PostAsync(Batch, new ByteArrayContent(Pack($"[{string.Join(',', flood)}]")));
        }
        var tooMany = await player.PostAsJsonAsync(
            "/api/user/set", Enumerable.Range(0, 100).ToDictionary(key => $"{key}"));

        var events = host.Journal.Read(JournalKind.Event);
        Assert.Equal(Journal.MaxEntries, events.Count);
        Assert.Contains("\"e5000\"", events[0]);
        Assert.Contains("\"e24999\"", events[^1]);
        // These three entries were written before the flood, so they would be the first to go if
        // the kinds shared one limit.
        Assert.All(
            [JournalKind.SessionTime, JournalKind.TesterReport, JournalKind.AdAction],
            kind => Assert.Single(host.Journal.Read(kind)));
        Assert.Equal(HttpStatusCode.BadRequest, tooMany.StatusCode);
    }

    [Fact]
    public async Task A_folder_taken_from_the_server_is_written_no_more_and_play_goes_on_from_memory()
    {
        var isHeld = true;
        var data = Path.Combine(folder.FullName, "data");
        var aside = data + ".aside";
        // The lambda captures the variable, not its value, so setting isHeld to false later tells
        // the running host that it has lost the folder.
        Restart(new BackendOptions(data) { Time = time, HoldsFolder = () => isHeld });
        var player = await SignIn("a");
        await player.GetStringAsync("/api/mail/use/purse");

        Directory.Move(data, aside);
        // Taken after the move and before the later requests, so whatever the host still wrote to
        // these files would change a digest.
        var stored = Stored(aside);
        isHeld = false;
        await player.PostAsync(Batch, new ByteArrayContent(Pack("""[["after",[]]]""")));
        var other = await SignIn("b");

        Assert.Equal((true, false), ((await Mails(player))["purse"], (await Mails(other))["purse"]));
        Assert.Contains("\"after\"", host.Journal.Read(JournalKind.Event)[^1]);
        // Disposes the old host before the comparison, so a write made on shutdown would show as
        // well. The new host gets the parent folder, so that it is not the one to create "data"
        // again.
        Restart(new BackendOptions(folder.FullName) { Time = time });
        Assert.Equal(stored, Stored(aside));
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public async Task Every_creative_of_every_campaign_can_be_downloaded_without_a_token()
    {
        var player = await SignIn("a");
        var addresses = new HashSet<string>();
        for (var draw = 0; draw < 7 * 30; draw++)
        {
            // draw % 7 + 1 goes through types 1 to 7 and starts over, 30 times each, so that the
            // different campaigns of a type get a chance to turn up. The set drops repeats.
            var campaign = await player.GetFromJsonAsync<JsonNode>($"/api/ads/load?type={draw % 7 + 1}");
            addresses.Add((string)campaign!["ads"]![0]!["url"]!);
        }

        Assert.Equal(14, addresses.Count);
        foreach (var address in addresses)
            Assert.Equal("WEBP"u8.ToArray(), (await Client().GetByteArrayAsync(address))[8..12]);
    }

    private static byte[] Pack(string json) => MessagePackSerializer.ConvertFromJson(json);

    private static async Task<int> Redeem(HttpClient player, string code) =>
        (int)(await player.GetFromJsonAsync<JsonNode>($"/api/giftcode/sdk/check/{code}"))!["code"]!;

    /// <summary>Whether each listed mail is used, by its id.</summary>
    private static async Task<Dictionary<string, bool>> Mails(HttpClient player) =>
        (await player.GetFromJsonAsync<JsonArray>("/api/mail/all?lang=en"))!
        .ToDictionary(mail => (string)mail!["id"]!, mail => (bool)mail!["used"]!);

    private BackendHost Start() => BackendHost.Start(new BackendOptions(folder.FullName) { Time = time });

    private void Restart(string settings = "{}")
    {
        host.Dispose();
        // Written while no host runs, so that the next one finds the settings when it starts.
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);
        host = Start();
    }

    private void Restart(BackendOptions options)
    {
        host.Dispose();
        host = BackendHost.Start(options);
    }

    /// <summary>
    /// The database and its log, byte for byte. The shared-memory index beside them only says who reads what, and is
    /// made anew from the log.
    /// </summary>
    private static string[] Stored(string backendFolder) =>
    [
        .. Directory.EnumerateFiles(backendFolder)
            .Where(path => !path.EndsWith("-shm", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetFileName(path)} {Digest(path)}"),
    ];

    private static string Digest(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    private HttpClient Client(string? token = null)
    {
        var client = HttpClients.Create(TimeSpan.FromSeconds(60));
        client.BaseAddress = new Uri(host.Origin);
        client.DefaultRequestHeaders.Authorization = token is null ? null : new("Bearer", token);
        return client;
    }

    private async Task<HttpClient> SignIn(string deviceId) => (await Enrol(deviceId)).Player;

    /// <summary>
    /// The login body is a MessagePack array of app and device id; in the reply, element 0 is the
    /// token and element 2 the user id. The same device id leads back to the same player, even
    /// after a restart on the same folder.
    /// </summary>
    private async Task<(HttpClient Player, string UserId)> Enrol(string deviceId)
    {
        var reply = await Client().PostAsync(Login, new ByteArrayContent(Pack($"[\"app\",\"{deviceId}\"]")));
        var packed = MessagePackSerializer.Deserialize<object[]>(await reply.Content.ReadAsByteArrayAsync());
        return (Client((string)packed[0]), (string)packed[2]);
    }
}
