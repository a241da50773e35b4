/*
 * Covers the life of the SDK object from its first access: which instance stays, how the
 * configuration is fetched and applied, and how the login is made, repeated and read. The login
 * tests force a reply on the login path, let the run's time pass with Wait, and count the attempts
 * or look at IsLoggedIn. Login replies are written as JSON and converted, because the login speaks
 * MessagePack and its fields are known by position. LoggedIn is used where a login should succeed,
 * and Init where the attempts themselves are under test.
 */
using System.Text.Json.Nodes;
using MessagePack;
using Vyr.Sdk;
using Vyr.Sdk.Analytics;
using Vyr.Sdk.Mail;
using Vyr.Sdk.Mail.Samples;
using Vyr.Sdk.Testers;
using Vyr.Sdk.Users;
using Vyr.Sdk.Utilities;
using Wyldhollow.Engine.Hosting;
using Environment = Vyr.Sdk.Environment;

namespace Vyr.Tests.Sdk;

/// <summary>The SDK object, its configuration and its login.</summary>
public sealed class StartUpTests
{
    private const string ConfigPath = "/api/config";

    /// <summary>
    /// A fragment without braces that names each domain but "ads", so that a test can add a good
    /// one, leave it out or spoil it.
    /// </summary>
    private const string Domains = """
        "game":"https://g.test","vyrProd":"https://p.test","vyrDev":"https://d.test","sso":"https://s.test",
        "vyrAnalytic":"https://n.test","vyrSessionTime":"https://t.test"
        """;

    [Fact]
    public void A_real_object_replaces_the_placeholder_and_a_second_real_one_gives_way()
    {
        using var run = new ManualRun();
        // No SDK object has been spawned, so asking for the instance creates a placeholder and
        // logs an error.
        var decoy = VYRCore.Instance;
        Assert.StartsWith("VYR is NOT set up!!!", Assert.Single(run.Log.TakeErrors()));

        var first = run.Spawn(new VYRCore { appId = "a" });
        var second = run.Spawn(new VYRCore { appId = "b" });
        // The replacement is settled within one frame: the placeholder and the later real object
        // both go, and the first real one stays.
        run.Step();

        Assert.True(decoy.IsGone && second.IsGone);
        Assert.Same(first, VYRCore.Instance);
        Assert.Same(first, VYRBehaviour.GetInstance());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_whole_configuration_applies_whether_or_not_the_start_was_online(bool online)
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set(ConfigPath, 200, $$$"""
            {"environment":"Development","eventTypes":{"level_log":"SendNow","x":1},
             "domains":{ {{{Domains}}},"ads":"https://a.test"}}
            """);
        var replies = new List<ConfigResponse>();
        Network.IsReachable = online;

        run.Sdk.GetConfig(replies.Add, "my device");
        // An offline start yields no reply in seven seconds. Once the network is back the answer
        // must come within 1.2 seconds, and the single request below shows that the offline tries
        // never reached the backend.
        run.Wait(7);
        Assert.Equal(online ? 1 : 0, replies.Count);
        Network.IsReachable = true;
        run.Wait(1.2f);

        Assert.Equal(
            "/api/config?appId=test-app&deviceId=my%20device&platform=1", Assert.Single(run.Requests()).Target);
        Assert.Equal(EventType.SendNow, run.Sdk.EventTypes["level_log"]);
        run.Sdk.SetEnvironment(Assert.Single(replies).environment);
        // Development moves the ads to the "vyrDev" domain, while the configuration keeps the
        // address it was fetched from. Switching to Production afterwards brings out the separate
        // ads domain, so the whole set has to be remembered.
        Assert.Equal(("https://d.test", run.Backend.Origin), (DomainHelper.domainAds, DomainHelper.domainVYRConfig));
        run.Sdk.SetEnvironment(Environment.Production);
        Assert.Equal("https://a.test", DomainHelper.domainAds);
    }

    /// <summary>
    /// The last two rows are well formed but lack the ads domain or give it without https. One such
    /// flaw rejects the whole configuration, and the caller still gets exactly one reply.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"environment":1,"domains":{""" + Domains + "}}")]
    [InlineData(200, """{"environment":1,"domains":{""" + Domains + ""","ads":"http://eavesdropper.test"}}""")]
    public void A_configuration_that_cannot_be_used_yields_the_default_one(int status, string body)
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set(ConfigPath, status, body);
        var replies = new List<ConfigResponse>();

        run.Sdk.GetConfig(replies.Add);
        run.Settle();
        run.Sdk.SetEnvironment(Environment.Production);

        Assert.Equal((Environment.Production, ""), (Assert.Single(replies).environment, replies[0].data));
        Assert.Equal(run.Backend.Origin, DomainHelper.domainAds);
    }

    [Fact]
    public void A_device_logs_in_with_thirteen_facts_is_new_once_and_its_token_is_written_nowhere_nor_its_id_logged()
    {
        using var run = new SdkRun();
        // Runtime logging is switched on so that the search of the log at the end has something to
        // find.
        run.Sdk.logRuntime = true;
        // The loading controller starts the login by itself; this test calls LoggedIn only after
        // the restart.
        run.Spawn(new LoadingController());
        run.Settle();
        VYRMailBox.GetMails(null, "en");
        VYRUser.SetUserProperties(new Property(PropertyPreset.fcmToken, "push-secret"));
        run.Settle();

        var login = Assert.Single(run.Requests(SdkRun.LoginPath));
        // The login body is an array, so order is meaning: these six come first and seven more
        // follow.
        Assert.StartsWith(
            $"""["test-app","{Device.Id}","{Product.Version}",1,"{Product.Id}","1.2.1.3",""", login.PackedJson);
        Assert.Equal(13, JsonNode.Parse(login.PackedJson)!.AsArray().Count);
        // The login carries no token, as it is the request that fetches one.
        Assert.Equal(
            ("application/x-msgpack", false),
            (login.Headers["Content-Type"], login.Headers.ContainsKey("Authorization")));
        var (token, user, mail) = (run.Sdk.GetAccessToken(), run.Sdk.UserId, run.Requests("/api/mail")[0].Headers);
        Assert.Equal(
            ($"Bearer {token}", "application/json", Product.Id),
            (mail["Authorization"], mail["Content-Type"], mail["PackageName"]));
        Assert.True(run.Sdk.IsNewUser);

        // The same device gets the same user back, but is no longer new.
        run.Restart();
        run.LoggedIn();
        Assert.Equal((user, false), (run.Sdk.UserId, run.Sdk.IsNewUser));
        var files = Directory.GetFiles(run.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        // Neither the token nor the push token may appear in the log or in any file of the data
        // folder. The device id is looked for in the log only.
        Assert.DoesNotContain(
            [.. run.Log.Messages, .. files], text => text.Contains(token) || text.Contains("push-secret"));
        Assert.DoesNotContain(run.Log.Messages, line => line.Contains(Device.Id));
    }

    /// <summary>
    /// 502 and 401 are tried again, 500 and 600 are not, even after 90 seconds. With 502 the second
    /// attempt has been made by 25.5 seconds, the third by 35.5 and the fourth, the last that
    /// loginRetry allows, by 90.5.
    /// </summary>
    [Theory]
    [InlineData(502, 0, 1)]
    [InlineData(502, 25, 2)]
    [InlineData(502, 35, 3)]
    [InlineData(502, 90, 4)]
    [InlineData(401, 0, 1)]
    [InlineData(401, 35, 3)]
    [InlineData(500, 90, 1)]
    [InlineData(600, 90, 1)]
    public void A_failed_login_is_tried_again_by_its_code_and_within_its_budget(int status, int seconds, int attempts)
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set(SdkRun.LoginPath, status);
        run.Sdk.loginRetry = 4;

        run.Sdk.Init();
        // The extra half second lets the first attempt leave in the rows with 0 and keeps the
        // count away from the moment of a retry.
        run.Wait(seconds + 0.5f);

        Assert.Equal(attempts, run.Requests(SdkRun.LoginPath).Count);
    }

    [Fact]
    public void A_server_that_fails_every_login_and_refuses_all_else_gets_one_login_at_a_time_and_ever_more_rarely()
    {
        using var run = new SdkRun().LoggedIn();
        var before = run.Requests(SdkRun.LoginPath).Count;
        // A login that takes time stays in flight, so a second one started meanwhile would show in
        // MostLoginsAtOnce.
        run.LoginLatency = TimeSpan.FromMilliseconds(50);
        run.Backend.RevokeTokens();
        run.Backend.ForcedReplies.Set(SdkRun.LoginPath, 500);

        // Every second four kinds of request run into the revoked token, and each refusal is a
        // reason to log in again. They must share one login instead of starting their own.
        for (var second = 0; second < 30; second++)
        {
            VYRMailBox.GetMails(null, "en");
            VYRMailBox.UseMail("purse");
            VYRUser.SetUserProperties(new Property(PropertyPreset.scene, $"{second}"));
            for (var count = 0; count < Constants.LogBatchSize; count++)
                VYRAnalytics.LogEvent("regular");
            run.Wait(1);
        }

        var logins = run.Requests(SdkRun.LoginPath).Skip(before).Select(login => login.At).ToList();
        // Pairs each login with the next: times of 0, 10 and 25 seconds would give pauses of 10
        // and 15. Each must last at least ten seconds and none may be shorter than the one before.
        var pauses = logins.Zip(logins.Skip(1), (first, next) => (next - first).TotalSeconds).ToList();
        Assert.Equal(1, run.MostLoginsAtOnce);
        Assert.InRange(logins.Count, 2, 4);
        Assert.All(pauses, pause => Assert.True(pause >= 10, $"{pause} s between logins"));
        Assert.True(pauses.SequenceEqual(pauses.Order()), string.Join(", ", pauses));
    }

    [Theory]
    [InlineData(false, 401)]
    [InlineData(true, 401)]
    [InlineData(true, 502)]
    public void A_server_that_refuses_or_cannot_answer_the_login_is_asked_again_after_a_pause_and_heard_once_it_is_well(
        bool relogin, int status)
    {
        using var run = new SdkRun();
        if (relogin)
        {
            run.LoggedIn();
            run.Backend.RevokeTokens();
            // A full batch of events makes the SDK send, and the refusal of its revoked token sets
            // off the new login.
            for (var count = 0; count < Constants.LogBatchSize; count++)
                VYRAnalytics.LogEvent("regular");
        }
        else
        {
            run.Sdk.Init();
        }
        var before = run.Requests(SdkRun.LoginPath).Count;
        run.Backend.ForcedReplies.Set(SdkRun.LoginPath, status);

        run.Wait(6);
        // One or two attempts in six seconds: it does try, but does not hammer the server.
        Assert.InRange(run.Requests(SdkRun.LoginPath).Count - before, 1, 2);
        run.Backend.ForcedReplies.Clear();
        run.Wait(10.5f);

        Assert.True(run.Sdk.IsLoggedIn);
    }

    /// <summary>
    /// The third reply is an array with a text in it, but the line break makes the text unusable as
    /// a token.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[\"two\\nlines\"]")]
    [InlineData("{\"not\":\"an array\"}")]
    public void A_login_reply_without_a_usable_token_is_followed_by_another_attempt(string reply)
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set(SdkRun.LoginPath, 200, MessagePackSerializer.ConvertFromJson(reply));

        run.Sdk.Init();
        // After nine seconds the bad reply has not logged the device in. The next attempt must
        // fall in the two seconds after the good reply returns.
        run.Wait(9);
        Assert.False(run.Sdk.IsLoggedIn);
        run.Backend.ForcedReplies.Clear();
        run.Wait(2);

        Assert.True(run.Sdk.IsLoggedIn);
        Assert.All(run.Log.TakeErrors(), error => Assert.StartsWith("Failed to VYRSerializer Deserialize", error));
    }

    [Fact]
    public void A_login_reply_sets_the_clock_and_the_tunables_that_it_carries_and_no_others()
    {
        using var run = new SdkRun();
        // A reply with the token alone: the space is taken out of it, the server time equals the
        // local clock and the batch size keeps its value of 10.
        Answer("""["a b"]""");
        Assert.Equal(
            ("ab", Clock.UtcNow, 10), (run.Sdk.GetAccessToken(), run.Sdk.GetServerUtcTime(), Constants.LogBatchSize));

        // Ticks 90 seconds ahead shift the server time, and the sixth field sets the play time
        // interval to 60. The zeros leave the batch size at 10, and the surplus last field does no
        // harm.
        Answer($"""["t",{Clock.UtcNow.AddSeconds(90).Ticks},"u",0,0,60,false,false,true,"more"]""");
        Assert.Equal(90, (run.Sdk.GetServerUtcTime() - Clock.UtcNow).TotalSeconds, tolerance: 0.1);
        Assert.Equal((10, 60), (Constants.LogBatchSize, Constants.DelaySendTimePlay));
        run.Wait(61);
        Assert.Single(run.Log.Messages, "TimePlayRealTimeLog: 60");

        void Answer(string reply)
        {
            run.Backend.ForcedReplies.Set(SdkRun.LoginPath, 200, MessagePackSerializer.ConvertFromJson(reply));
            run.LoggedIn();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_testers_device_reports_its_integrations(bool tester)
    {
        using var run = new SdkRun(tester: tester);
        // Set before the login, with blanks that the report must have trimmed. Integrations that
        // were never set are sent as null.
        run.Sdk.SetAdmobInfo(new(" app ", [new(" unit ", AdmobAdFormat.AppOpen)]));
        run.Sdk.SetFacebookInfo(new("id", "client"));

        run.LoggedIn().Settle();

        // The line breaks serve the reader only and are removed, since the report is compact JSON.
        var expected = $$"""
            {"adjustInfo":null,"ironSourceInfo":null,"maxInfo":null,
            "admobInfo":{"admobAppId":"app","adUnits":[{"adUnitId":"unit","adFormat":1}]},
            "facebookInfo":{"appId":"id","clientToken":"client"},"packageName":"{{Product.Id}}"}
            """.ReplaceLineEndings("");
        Assert.Equal(tester ? [expected] : [], run.Requests("/api/tester/check/appinfo").Select(report => report.Text));
        Assert.Empty(run.ApiErrors);
    }
}
