/*
 * Runs the game's start against local backends that answer, fail or hang, and checks what reaches
 * the player, the analytics journals and the save. xUnit builds a new instance for each test case,
 * so each has its own TestGame, disposed afterwards. Outages, forced replies and clock changes
 * that should affect the start are set before the launch; later steps let the game's time run
 * until callbacks and events have come through. OfferUpdate is the shared way into the update
 * tests.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vyr.Backend.Storage;
using Vyr.Sdk;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.Shop;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Tests.Services;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame game = new();

    private static FirebaseServiceController Service => FirebaseServiceController.Instance!;
    private static SystemNotificationUI Notice => SystemNotificationUI.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""["remote"]""", "remote")]
    [InlineData("[not json", "Surface_1")]
    public void A_remote_table_replaces_the_shipped_one_unless_it_is_broken(string value, string firstRow)
    {
        game.LaunchWithRemote("Surface_1_Probe", value);
        var rows = Service.GetConfigByMap<string>("Surface_1", "Probe");
        // A broken remote table may leave rows empty, so the shipped MapCollection is appended:
        // First then finds Surface_1 there, whereas a good remote table puts its own row in front.
        Assert.Equal(firstRow, rows.Concat(Service.GetConfigDataArray<string>("MapCollection")).First());
    }

    [Theory]
    [InlineData("missing", 1)]
    [InlineData("fetch fails", 2)]
    [InlineData("fetch hangs", 0)]
    public void The_game_starts_on_shipped_values_whatever_ails_the_backend(string ailment, int errors)
    {
        // The ailment must be in place before the launch, since the fetch belongs to the start.
        // The stalled fetch waits on a task that nothing completes, so the start cannot be waiting
        // for it.
        if (ailment == "missing")
            game.Cloud.Status = BackendStatus.Missing;
        else if (ailment == "fetch fails")
            game.Cloud.RemoteValues.FetchOutage.Fail("unreachable");
        else
            game.Cloud.RemoteValues.FetchOutage.StallUntil(new TaskCompletionSource().Task);

        // The remote file says false while the check expects true, so a pass proves that the
        // shipped value was used.
        game.LaunchWithRemote("tut_boat", "false");
        Assert.True(Service.ShouldTutBoatShow());
        Assert.Equal(errors, game.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_listed_device_is_a_tester_and_stays_out_of_the_ad_statistics()
    {
        game.LaunchWithRemote("test_ids", new JsonObject { ["ids"] = new JsonArray(Device.Id) });
        Service.LogAdsShow(Placements.Coin);
        Assert.Empty(game.Analytics("track_ads_reward"));
    }

    [Fact]
    public void The_log_tells_the_device_by_a_short_digest_and_never_by_the_id_that_signs_it_in()
    {
        game.GoOnline();
        game.Launch();
        // Signing in is what uses the device id, so the log is searched only once that has
        // happened.
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);

        Assert.DoesNotContain(game.Log.Messages, line => line.Contains(Device.Id, StringComparison.Ordinal));
        Assert.Single(game.Log.Messages, line => line.StartsWith("Device digest: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_play_date_counts_once_and_the_third_is_a_milestone()
    {
        game.Launch();
        // The sessions fall on days 0, 0, 1, 4 and 4 from the start. Repeats of a date add
        // nothing, which leaves three play dates and the counts 1, 2 and 3.
        foreach (var days in (int[])[0, 1, 3, 0])
        {
            // The play date is given time to register, then saved, so that the next session knows
            // of it.
            game.Wait(6);
            DataManager.Current.SaveData();
            game.Restart(TimeSpan.FromDays(days));
        }

        Assert.Equal(["1", "2", "3"], game.Analytics("days_played"));
        Assert.Single(game.Attributed("k3wfy8"));
    }

    [Theory]
    [InlineData("2038-01-18T23:00:00Z", 20380118, 20380122)]
    [InlineData("2038-03-01T12:00:00Z", 20380301, 20380305)]
    [InlineData("2100-06-01T12:00:00Z", 21000601, 21000605)]
    public void The_first_day_and_the_play_dates_hold_after_2038(string begun, int firstDate, int laterDate)
    {
        var start = DateTimeOffset.Parse(begun, CultureInfo.InvariantCulture);
        game.WallClock.Now = start;
        game.Launch();
        game.Wait(6);
        DataManager.Current.SaveData();
        game.Restart(TimeSpan.FromDays(4));
        game.Wait(6);

        // The stamp may lag the set clock by the seconds the start takes, but by no more than a
        // minute.
        Assert.InRange(game.Record.firstDayTimeStamp, start.ToUnixTimeSeconds(), start.ToUnixTimeSeconds() + 60);
        Assert.Equal([firstDate, laterDate], game.Record.dayPlayed);
        Assert.Equal(["0", "4"], game.Analytics("retent_type"));
    }

    [Fact]
    public void Funnel_steps_go_out_once_and_earnings_in_sums()
    {
        game.GoOnline();
        game.Launch();
        // The second start would repeat the funnel steps if they were not remembered across runs.
        game.Restart();
        var bridge = VYRController.Instance!;
        bridge.LogEarnItem("m_1", "tree", 2);
        // This amount is left out of the sum: m_1 is reported as 2 + 3 = 5.
        bridge.LogEarnItem("m_1", "tree", 90_000);
        bridge.LogEarnItem("m_1", "tree", 3);
        bridge.LogEarnItem("m_2", "tree", 7);
        // Leaving the game sends the sums. The second time must send nothing more, or the Single
        // checks below would find two entries.
        game.Minimise();
        game.Minimise();
        game.Wait(2);

        var events = game.Backend!.Journal.Read(JournalKind.Event);
        Assert.Single(events, entry => entry.Contains("\"open_game\""));
        Assert.Single(events, entry => entry.Contains("\"loading\""));
        Assert.Single(game.Analytics("FTUE"), entry => entry.Contains("\"loading\""));
        Assert.Contains("\"5\"", Assert.Single(events, entry => entry.Contains("\"m_1\"")));
        Assert.Contains("\"7\"", Assert.Single(events, entry => entry.Contains("\"m_2\"")));
    }

    [Fact]
    public void An_optional_update_is_announced_once_and_an_unknown_kind_holds_nothing_up()
    {
        OfferUpdate(forceUpdate: 0, "https://example.org/");
        Notice.OnClickConfirm();
        game.WaitForScene(Constants.SceneName.FIRST_MAP);
        // The same offer is still being served, so this start shows that an announced version does
        // not hold the player up again.
        game.Restart();

        game.Backend!.ForcedReplies.Set("/api/app/getUpdate", 200, """{"forceUpdate":2,"version":"9.1"}""");
        game.Restart();
        // The stored version shows that the reply with the unknown kind was read.
        Assert.Equal("9.1", Preferences.GetString("remote_game_version"));
    }

    [Theory]
    [InlineData("https://example.org/", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    public void A_forced_update_ends_at_its_link_if_that_is_a_web_page_and_says_so_if_not(string link, int opened)
    {
        OfferUpdate(forceUpdate: 1, link);
        Notice.OnClickConfirm();
        // Ten seconds are ample for a start to go on, yet the splash scene must still be the
        // active one: confirming a forced update does not let the player in.
        game.Wait(10);
        Assert.Equal(opened, game.OpenedLinks.Count);
        Assert.Equal(Constants.SceneName.SPLASH, SceneDirector.ActiveScene.Name);
        var refusal = GameUtils.GetTranslateText("link_refused");
        // Both sides are compared as booleans, so the refusal text must show for the file link and
        // must not show for the web page.
        Assert.Equal(opened == 0, Notice is { panel.IsOpen: true } && Notice.messageTxt.Text == refusal);
    }

    [Theory]
    [InlineData("""{"success":true,"data":"1970-01-01T02:00:00+01:00"}""", "3600")]
    [InlineData("""{"success":true,"data":"2100-01-01T00:00:00Z"}""", "4102444800")]
    [InlineData("""{"success":true,"data":"soon","msg":"no clock"}""", "no clock")]
    [InlineData("""{"success":false}""", "No data from server")]
    [InlineData("", "Server error!")]
    public void The_server_time_is_read_or_its_failure_named(string reply, string expected)
    {
        game.GoOnline();
        game.Backend!.ForcedReplies.Set("/getUTCTime", 200, reply);
        game.Launch();
        List<string> answers = [];
        // Success and failure write to the same list, so the check also proves that exactly one
        // callback ran, and ran once.
        VYRController.Instance!.GetServerTime(seconds => answers.Add($"{seconds}"), answers.Add);
        game.Step(3);
        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData("ASHORE", "c_1", 250)]
    [InlineData("HIGHTIDE", "c_2", 10)]
    public void A_gift_of_either_form_becomes_a_pack(string code, string item, int amount)
    {
        game.GoOnline();
        game.Launch();
        List<Pack> gifts = [];
        VYRController.Instance!.RedeemGiftCode(code, gifts.Add, null);
        game.Step(3);
        // Items and amounts are parallel arrays: the amount at an index belongs to the item at
        // that index.
        Assert.Equal((item, amount), (Assert.Single(gifts).items[0], gifts[0].amounts[0]));
    }

    [Theory]
    [InlineData("""{"items":["zz_9"],"amounts":[1]}""")]
    [InlineData("""{"items":["c_1"],"amounts":[-250]}""")]
    [InlineData("fifty coins")]
    public void A_gift_that_the_game_could_not_pay_is_refused_as_a_mail_reward_is(string gift)
    {
        game.GoOnline();
        // The gift travels as a string inside the reply, so it is serialized once more to escape
        // its quotes. The cases are an item that cannot be paid, a negative amount and text that
        // is no JSON.
        var reply = $$$"""{"code":0,"result":{"gift":{{{JsonSerializer.Serialize(gift)}}}}}""";
        game.Backend!.ForcedReplies.Set("/api/giftcode", 200, reply);
        game.Launch();
        List<string?> heard = [];
        VYRController.Instance!.RedeemGiftCode("ASHORE", gifts => heard.Add($"paid {gifts.items.Length}"), heard.Add);
        game.Step(3);
        Assert.Equal(["The gift cannot be used"], heard);
        Assert.Contains(game.Log.Messages, message => message.StartsWith("Ignored an unreadable gift"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_whose_answer_was_lost_is_paid_once_when_its_code_is_entered_again(bool killed)
    {
        game.GoOnline();
        game.Launch();
        // The request gets no answer, so the game cannot tell whether the code was used up.
        game.Backend!.ForcedReplies.Lose("/api/giftcode");
        List<string?> heard = [];
        Redeem();
        if (killed)
            game.Restart(crash: true);

        // From here the backend answers normally. The first retry has to pay the lost gift and the
        // second has to be told that the code is spent.
        game.Backend.ForcedReplies.Clear();
        Redeem();
        Redeem();
        game.TakeRewards();

        Assert.Equal(["Connection Error", "paid 250", "This giftcode is already used"], heard);
        Assert.Equal(250, DataWrapperItem.Coin);
        // Once the gift is paid, no claim may stay behind in the save.
        Assert.Empty(DataManager.Current.gameData.giftCodesClaimed);

        void Redeem()
        {
            // A restart begins signed out, so each attempt first waits for the login.
            game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
            VYRController.Instance!.RedeemGiftCode(
                "ASHORE", gift => heard.Add($"paid {gift.amounts[0]}"), heard.Add);
            game.Step(3);
        }
    }

    /// <summary>
    /// Starts the game with this offer as the server's reply and returns while the notice is still
    /// open, so the caller decides when to confirm. The reply has to be set before Start, which
    /// leads to the update check.
    /// </summary>
    private void OfferUpdate(int forceUpdate, string link)
    {
        game.GoOnline();
        var offer = $$"""{"forceUpdate":{{forceUpdate}},"version":"9.0","message":"New!","link":"{{link}}"}""";
        game.Backend!.ForcedReplies.Set("/api/app/getUpdate", 200, offer);
        GameLauncher.Start(game.Options);
        game.WaitUntil(() => SystemNotificationUI.Instance is { panel.IsOpen: true });
    }
}
