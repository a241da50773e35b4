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

        foreach (var client in new[] { Client(), Client("forged"), revoked })
        {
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

        Assert.Single(uses, "1");
        Assert.Single(gifts, 0);
    }

    [Fact]
    public async Task A_gift_code_stops_at_its_quota_and_may_hold_a_slash()
    {
        Restart("""{"giftCodes":[{"code":"a/b","gift":"x","quota":2}]}""");
        var players = await Task.WhenAll(Enumerable.Range(0, 6).Select(number => SignIn($"device{number}")));

        var verdicts = await Task.WhenAll(players.Select(player => Redeem(player, "a%2Fb")));

        Assert.Equal(2, verdicts.Count(code => code == 0));
    }

    [Fact]
    public async Task A_mail_box_is_one_players_own_and_outlives_the_server_until_it_expires()
    {
        var first = await SignIn("a");
        await first.GetStringAsync("/api/mail/use/purse");
        await first.PostAsJsonAsync("/api/mail/delete", new[] { "welcome", "' OR 1=1 --" });
        Restart();

        var own = await Mails(await SignIn("a"));
        var other = await SignIn("b");
        var others = await Mails(other);

        Assert.Equal(["welcome"], others.Keys.Except(own.Keys));
        Assert.True(own["purse"]);
        Assert.False(others["purse"]);
        time.Advance(TimeSpan.FromDays(366));
        Assert.Empty(await Mails(other));
        Assert.Equal("0", await other.GetStringAsync("/api/mail/use/purse"));
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_are_the_senders_fault()
    {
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
            Assert.Equal((path, HttpStatusCode.BadRequest), (path, reply.StatusCode));
        }
        Assert.Equal(HttpStatusCode.BadRequest, (await player.GetAsync("/api/ads/load?type=x")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await player.GetAsync("/creatives/..%2Fsettings.json")).StatusCode);

        player.DefaultRequestHeaders.ExpectContinue = true;
        var oversized = await player.PostAsync(Batch, new ByteArrayContent(new byte[5 * 1024 * 1024]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);
    }

    [Fact]
    public async Task What_a_player_can_make_it_store_is_capped()
    {
        var player = await SignIn("a");
        var flood = Enumerable.Range(0, Journal.MaxEntries).Select(number => $"[\"e{number}\",[]]");

        await player.PostAsync(Batch, new ByteArrayContent(Pack($"[{string.Join(',', flood)}]")));
        await player.PostAsync(Batch, new ByteArrayContent(Pack("""[["last",[]]]""")));
        var tooMany = await player.PostAsJsonAsync(
            "/api/user/set", Enumerable.Range(0, 100).ToDictionary(key => $"{key}"));

        var events = host.Journal.Read(JournalKind.Event);
        Assert.Equal(Journal.MaxEntries, events.Count);
        Assert.Contains("\"e1\"", events[0]);
        Assert.Contains("\"last\"", events[^1]);
        Assert.Equal(HttpStatusCode.BadRequest, tooMany.StatusCode);
    }

    [Fact]
    public async Task A_folder_taken_from_the_server_is_written_no_more_and_play_goes_on_from_memory()
    {
        var isHeld = true;
        var data = Path.Combine(folder.FullName, "data");
        var aside = data + ".aside";
        Restart(new BackendOptions(data) { Time = time, HoldsFolder = () => isHeld });
        var player = await SignIn("a");
        await player.GetStringAsync("/api/mail/use/purse");

        Directory.Move(data, aside);
        var stored = Stored(aside);
        isHeld = false;
        await player.PostAsync(Batch, new ByteArrayContent(Pack("""[["after",[]]]""")));
        var other = await SignIn("b");

        Assert.Equal((true, false), ((await Mails(player))["purse"], (await Mails(other))["purse"]));
        Assert.Contains("\"after\"", host.Journal.Read(JournalKind.Event)[^1]);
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

    private async Task<HttpClient> SignIn(string deviceId)
    {
        var reply = await Client().PostAsync(Login, new ByteArrayContent(Pack($"[\"app\",\"{deviceId}\"]")));
        var packed = await reply.Content.ReadAsByteArrayAsync();
        return Client((string)MessagePackSerializer.Deserialize<object[]>(packed)[0]);
    }
}
