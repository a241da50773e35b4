/*
 * Checks how a request ends, as success or as a code with a message, and how user properties, the
 * attribution id, the update check and gift codes behave on top of that. Most tests log in, force
 * a reply or break the connection, make a call and settle. UseMail is the probe for the pipeline:
 * it turns whichever callback runs into one string. The same failures are also collected in
 * run.ApiErrors, so a test can compare what the caller heard with what was announced to all.
 */
using System.Diagnostics;
using Vyr.Sdk;
using Vyr.Sdk.Gifts;
using Vyr.Sdk.Mail;
using Vyr.Sdk.Updates;
using Vyr.Sdk.Users;

namespace Vyr.Tests.Sdk;

/// <summary>The request pipeline, and the small services on top of it.</summary>
public sealed class RequestTests
{
    private const string PropertyPath = "/api/user/set";

    /// <summary>
    /// Only a body that is "1" once trimmed means success, so "0" and "true" fail with code 200 and
    /// no message. For other codes the message comes from the JSON body if there is one, and
    /// otherwise from the HTTP status.
    /// </summary>
    [Theory]
    [InlineData(200, " 1\n", "done")]
    [InlineData(200, "0", "200 ")]
    [InlineData(200, "true", "200 ")]
    [InlineData(404, """{"Message":"gone"}""", "404 gone")]
    [InlineData(503, "", "503 HTTP 503 Service Unavailable")]
    [InlineData(401, "", "401 Unauthorized")]
    public void A_reply_reaches_the_caller_as_success_or_as_a_code_even_while_time_stands(
        int status, string body, string outcome)
    {
        using var run = new SdkRun().LoggedIn();
        // The path is matched as a prefix, as the call goes to /api/mail/use/purse.
        run.Backend.ForcedReplies.Set("/api/mail", status, body);
        Clock.Scale = 0;

        Assert.Equal([outcome], UseMail(run));
        Assert.Equal(status == 200 ? [] : [outcome], run.ApiErrors);
        // A 401 makes the client log in once more; the other codes leave it at the first login.
        Assert.Equal(status == 401 ? 2 : 1, run.Requests(SdkRun.LoginPath).Count);
    }

    [Fact]
    public void The_client_reports_its_own_failures_with_fixed_codes()
    {
        using var run = new SdkRun();
        // Before the start the call fails at once on the client, with a code of its own.
        Assert.Equal(["403 VYR is not Init"], UseMail(run));

        run.LoggedIn();
        // The exception is thrown by the caller's own callback after a good reply, and is still
        // turned into an error event. The last entry is read because the 403 from above is in the
        // list too.
        VYRMailBox.GetMails(_ => throw new InvalidOperationException("oops"), "en");
        run.Settle();
        Assert.Equal("500 oops", run.ApiErrors[^1]);

        DomainHelper.UseOrigin(new Uri("http://127.0.0.1:1"));
        Assert.Equal(["502 Connection Error"], UseMail(run));
        // The origin is still the dead one, yet the code changes from 502 to 504: reachability is
        // checked before a connection is tried.
        Network.IsReachable = false;
        Assert.Equal(["504 Network is not available"], UseMail(run));
    }

    [Fact]
    public void A_server_that_hangs_costs_no_frame_and_ends_as_a_connection_error()
    {
        using var run = new SdkRun().LoggedIn();
        // Holds back the server's answer. With background waiting off, UseMail returns while the
        // request hangs, having heard nothing, and in less than the two seconds of the timeout.
        var release = new TaskCompletionSource();
        (run.Hold, run.Sdk.requestTimeOut, run.WaitsForBackgroundWork) = (release.Task, 2, false);
        var waited = Stopwatch.StartNew();

        Assert.Empty(UseMail(run));
        Assert.True(waited.Elapsed.TotalSeconds < 2);
        run.WaitsForBackgroundWork = true;
        run.Settle();
        // Released only after settling, so it was the timeout and not a late answer that ended the
        // request.
        release.SetResult();

        Assert.Equal(["502 Connection Error"], run.ApiErrors);
    }

    [Fact]
    public void Maintenance_is_announced_before_its_error_and_leaves_the_device_logged_out()
    {
        using var run = new SdkRun().LoggedIn();
        run.Backend.ForcedReplies.Set("/api/mail", 600, """{"Message":"Back soon"}""");
        // Writes into the same list as the errors, which makes the order of the two events
        // visible.
        VYRBehaviour.OnMaintain += message => run.ApiErrors.Add($"maintain {message}");

        UseMail(run);
        // Thirty seconds leave room for a new login, and none may succeed.
        run.Wait(30);

        Assert.Equal(["maintain Back soon", "600 Back soon"], run.ApiErrors);
        Assert.False(run.Sdk.IsLoggedIn);
    }

    [Fact]
    public void Properties_set_before_the_login_are_merged_and_sent_once()
    {
        using var run = new SdkRun();
        // "a|b" is refused with a log line, but the scene from the same call is kept. The later
        // "Splash" then replaces "Boot" in its place, so scene still comes before email in the one
        // request.
        VYRUser.SetUserProperties(new(PropertyPreset.scene, "Boot"), new(PropertyPreset.name, "a|b"));
        VYRUser.SetUserProperties(new Property(PropertyPreset.email, "v@isle.test"));
        VYRUser.SetUserProperties(new Property(PropertyPreset.scene, "Splash"));

        run.LoggedIn().Settle();

        Assert.Equal("""{"scene":"Splash","email":"v@isle.test"}""", Assert.Single(run.Requests(PropertyPath)).Text);
        Assert.Equal(["Invalid character in a|b"], run.Log.TakeErrors());
        Assert.Equal("Splash", run.Backend.Players.PropertiesOf(run.Sdk.UserId)["scene"]);
    }

    [Fact]
    public void A_property_that_must_wait_while_the_last_is_in_flight_still_goes_out()
    {
        using var run = new SdkRun().LoggedIn();
        foreach (var name in new[] { PropertyPreset.lang, PropertyPreset.avatar })
        {
            // Setting the property offline forces it to wait, and one step online starts sending
            // it. The second round therefore queues "avatar" while "lang" is still in flight.
            Network.IsReachable = false;
            VYRUser.SetUserProperties(new Property(name, 1));
            Network.IsReachable = true;
            run.Step();
        }

        run.Settle();

        Assert.Equal(
            ["""{"lang":1}""", """{"avatar":1}"""], run.Requests(PropertyPath).Select(request => request.Text));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void The_attribution_id_is_asked_for_six_times_at_most(int readyAtCall, int reports)
    {
        using var run = new SdkRun().LoggedIn();
        var calls = 0;

        // With 6, calls one to five throw and the sixth gives "id", which is reported. With 7 the
        // sixth throws as well and no seventh follows, so nothing is reported.
        run.Sdk.SetFunctionGetAdjustId(() => ++calls < readyAtCall ? throw new InvalidOperationException() : "id");
        run.Wait(250);

        Assert.Equal(
            (6, reports), (calls, run.Requests(PropertyPath).Count(request => request.Text == """{"vyrid":"id"}""")));
    }

    /// <summary>
    /// The first version is not newer than the product's own, the second is, and the third row
    /// replaces the reply with text that cannot be read, which reaches the caller as an error with
    /// code 200.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", null, "nothing")]
    [InlineData("99.0.0", null, "1 99.0.0 New isles https://store.test")]
    [InlineData("99.0.0", "plain text", "200")]
    public void The_update_check_needs_no_login(string offered, string? forcedReply, string outcome)
    {
        using var run = new SdkRun($$$"""
            {"update":{"forced":true,"version":"{{{offered}}}","message":"New isles","link":"https://store.test"}}
            """);
        if (forcedReply is not null)
            run.Backend.ForcedReplies.Set("/api/app/getUpdate", 200, forcedReply);
        var heard = new List<string>();

        VYRApp.GetUpdate(
            "en",
            update => heard.Add($"{update.forceUpdate} {update.version} {update.message} {update.link}"),
            () => heard.Add("nothing"),
            (code, _) => heard.Add($"{code}"));
        run.Settle();

        Assert.Equal([outcome], heard);
        // No login was made, so the first request of the run is the check itself.
        Assert.Equal(
            $$"""{"appId":"test-app","os":1,"version":"{{Product.Version}}","lang":"en","sdkVersion":"1.2.1.3"}""",
            run.Requests()[0].Text);
    }

    [Fact]
    public void A_gift_code_pays_once_and_every_refusal_says_why()
    {
        using var run = new SdkRun("""{"giftCodes":[{"code":"a/b c","gift":"gems","quota":5}]}""").LoggedIn();
        var heard = new List<string?>();

        // The slash and the space show that the code survives the trip. The second try is refused
        // although the quota is 5, so a player cannot use a code twice; the blank one is turned
        // down with a logged error.
        Array.ForEach(["a/b c", "a/b c", "   "], Redeem);
        // Success without a body is no valid answer here and is reported as a server error.
        run.Backend.ForcedReplies.Set("/api/giftcode", 200);
        Redeem("x");

        Assert.Equal(["paid gems", "This giftcode is already used", "giftCode is blank!!", "Server error!"], heard);
        Assert.Equal(["giftCode is null or empty!!"], run.Log.TakeErrors());

        void Redeem(string code)
        {
            ValidatorGiftCode.RedeemGiftCode(code, gift => heard.Add($"paid {gift}"), heard.Add);
            run.Settle();
        }
    }

    /// <summary>
    /// Gives "done" or the code and message, or an empty list if neither callback has run by the
    /// time the run settles.
    /// </summary>
    private static List<string> UseMail(SdkRun run)
    {
        var heard = new List<string>();
        VYRMailBox.UseMail("purse", () => heard.Add("done"), (code, message) => heard.Add($"{code} {message}"));
        run.Settle();
        return heard;
    }
}
