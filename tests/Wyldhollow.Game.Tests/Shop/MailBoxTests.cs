/*
 * Runs the mail box against a backend and checks that a letter's reward is paid exactly once,
 * whatever happens to the answer to its claim. Most tests start with Online, which writes the
 * backend's settings, launches the game and opens the box; ForcedReplies then makes chosen
 * requests fail or lose their answers. Rewards are collected through TakeRewards and checked
 * against the static DataWrapperItem totals, so the order of claiming, collecting and asserting
 * matters. A restart or a newly opened box gives the game its chance to settle a claim that was
 * left in doubt.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Vyr.Sdk;
using Wyldhollow.Game.Screens.Mail;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Tests.Shop;

public sealed class MailBoxTests
{
    /// <summary>
    /// Uses the id-and-count form of a reward, with the count as a string; the other accepted form
    /// has parallel items and amounts arrays.
    /// </summary>
    private const string HundredCoins = """[{"id":"c_1","count":"100"}]""";

    /// <summary>
    /// Says where a claim is interrupted. The test turns each value into a lost answer, a crash
    /// restart or both.
    /// </summary>
    public enum Mishap
    {
        AnswerCut,
        /// <summary>
        /// The answer is held for two seconds while the request time-out is lowered to 1, so the
        /// game gives up first.
        /// </summary>
        AnswerLate,
        AnswerCutAndGameKilled,
        /// <summary>
        /// Here the answer does arrive, and the crash comes before the reward has been collected.
        /// </summary>
        GameKilledWhileTheRewardShows,
    }

    /// <summary>
    /// The failed purse must not hold back the other letters, hence 0 coins but 5 gems after the
    /// first round. The second round brings the purse's 100 coins, and the third must add nothing.
    /// </summary>
    [Fact]
    public void Claim_all_pays_only_what_the_server_confirms_and_only_once()
    {
        using var game = Online(out var box);
        game.Backend!.ForcedReplies.Set("/api/mail/use/purse", status: 500);
        ClaimAll();
        Assert.Equal((0, 5), (DataWrapperItem.Coin, DataWrapperItem.Gem));

        game.Backend.ForcedReplies.Clear();
        ClaimAll();
        ClaimAll();

        // The question's three gems are for an answer.
        Assert.Equal((100, 5), (DataWrapperItem.Coin, DataWrapperItem.Gem));

        void ClaimAll()
        {
            game.Tap(box.uiManager.buttonClaimAll);
            game.TakeRewards();
        }
    }

    /// <summary>
    /// The same submit button claims a plain reward and sends an answer, so the second letter needs
    /// its text typed before the tap. The purse gives 100 coins and the answer 3 gems.
    /// </summary>
    [Fact]
    public void A_letter_is_claimed_answered_and_deleted()
    {
        using var game = Online(out var box);
        game.TapIn(box.GetMailItem("purse")!.Owner);
        game.Wait(1);
        game.Tap(box.uiManager.buttonSubmit);
        game.TakeRewards();
        Assert.Equal("Reward received", box.uiManager.rewardText.Text);
        game.Tap(box.uiManager.buttonDeleteMail);
        game.Wait(1);
        Assert.Null(box.GetMailItem("purse"));

        game.TapIn(box.GetMailItem("favourite-place")!.Owner);
        game.Wait(1);
        box.uiManager.inputText.Text = "The hens";
        game.Tap(box.uiManager.buttonSubmit);
        game.TakeRewards();
        Assert.Equal((100, 3), (DataWrapperItem.Coin, DataWrapperItem.Gem));
    }

    /// <summary>
    /// Each row names the letter, the mishap and the totals expected at the end. For the purse that
    /// is 100 coins: 0 would mean a lost reward, 200 a second payment.
    /// </summary>
    [Theory]
    [InlineData("purse", Mishap.AnswerCut, 100, 0)]
    [InlineData("purse", Mishap.AnswerLate, 100, 0)]
    [InlineData("purse", Mishap.AnswerCutAndGameKilled, 100, 0)]
    [InlineData("purse", Mishap.GameKilledWhileTheRewardShows, 100, 0)]
    [InlineData("favourite-place", Mishap.AnswerCut, 0, 3)]
    [InlineData("favourite-place", Mishap.GameKilledWhileTheRewardShows, 0, 3)]
    public void A_claim_that_the_server_took_is_paid_once_whatever_became_of_its_answer(
        string letter, Mishap mishap, int coins, int gems)
    {
        using var game = Online(out var box);
        if (mishap == Mishap.AnswerLate)
            VYRCore.Instance.requestTimeOut = 1;
        // Set after Online has opened the box, so the list of letters has already arrived and the
        // claim is what suffers. With AnswerLate the delay is 2 seconds, otherwise 0.
        if (mishap != Mishap.GameKilledWhileTheRewardShows)
            game.Backend!.ForcedReplies.Lose("/api/mail", TimeSpan.FromSeconds(mishap == Mishap.AnswerLate ? 2 : 0));

        game.TapIn(box.GetMailItem(letter)!.Owner);
        game.Wait(1);
        box.uiManager.inputText.Text = "The hens";
        game.Tap(box.uiManager.buttonSubmit);
        game.Wait(1);

        // A failed answer is logged as an error.
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains("Connection Error", error));
        if (mishap is Mishap.AnswerCutAndGameKilled or Mishap.GameKilledWhileTheRewardShows)
            game.Restart(crash: true);

        // The backend must answer normally again before the box is reopened, or the unsettled
        // claim could not be resolved.
        game.Backend!.ForcedReplies.Clear();
        // The first look gives the game the chance to pay what is still owed; the second shows
        // that looking again does not pay it twice.
        for (var look = 0; look < 2; look++)
        {
            box = OpenBox(game);
            game.TakeRewards();
        }

        game.TapIn(box.GetMailItem(letter)!.Owner);
        game.Wait(1);
        Assert.Equal((coins, gems), (DataWrapperItem.Coin, DataWrapperItem.Gem));
        Assert.Equal("Reward received", box.uiManager.rewardText.Text);
        // Nothing may stay in mailClaims once the reward is paid and the letter reads as received.
        Assert.Empty(DataManager.Current.gameData.mailClaims);
    }

    /// <summary>
    /// Thirty letters of 100 coins make 3000, which is reached only if the three letters whose
    /// answers are lost are paid as well. Reopening the box after the replies are cleared lets
    /// those be settled.
    /// </summary>
    [Fact]
    public void Claim_all_over_a_slow_server_pays_every_letter_with_few_claims_at_once()
    {
        var letters = Enumerable.Range(1, 30).Select(n => Letter($"coins-{n}"));
        // The request handler below captures both counters and may run for several requests at a
        // time, which is why they are changed through Interlocked.
        var (inFlight, mostInFlight) = (0, 0);
        using var game = Online(out var box, Mails([.. letters]), async request =>
        {
            // Other requests, such as the one for the list, pass without being counted or delayed.
            if (!request.Path.StartsWithSegments("/api/mail/use"))
                return;
            var now = Interlocked.Increment(ref inFlight);
            InterlockedMax(ref mostInFlight, now);
            // Holding each claim for 50 ms makes claims sent together overlap, so that the counter
            // can see them.
            await Task.Delay(50);
            Interlocked.Decrement(ref inFlight);
        });
        foreach (var lost in new[] { 3, 17, 29 })
            game.Backend!.ForcedReplies.Lose($"/api/mail/use/coins-{lost}");

        game.Tap(box.uiManager.buttonClaimAll);
        game.WaitUntil(() => RewardPanelController.Instance.IsShowing);
        game.TakeRewards();
        game.Backend!.ForcedReplies.Clear();
        OpenBox(game);
        game.TakeRewards();

        Assert.Equal(3000, DataWrapperItem.Coin);
        // The lower bound proves that the handler saw claims at all; with a path that matched
        // nothing, the count would stay 0 and an upper bound alone would pass.
        Assert.InRange(mostInFlight, 1, 4);
    }

    [Fact]
    public void A_letter_reads_reward_received_only_once_its_reward_is_paid()
    {
        // Holds back the answer to the second claim. It is declared before the game and so
        // disposed after it, which keeps it usable for a handler that is still waiting.
        using var secondAnswers = new ManualResetEventSlim();
        using var game = Online(out var box, Mails(Letter("first"), Letter("second")), async request =>
        {
            // The wait runs on a pool thread, and its five-second limit keeps a failed test from
            // hanging the backend.
            if (request.Path.StartsWithSegments("/api/mail/use/second"))
                await Task.Run(() => secondAnswers.Wait(TimeSpan.FromSeconds(5)));
        });
        game.TapIn(box.GetMailItem("first")!.Owner);
        game.Wait(1);

        // The server has taken the first claim, and the game pays both once the second is answered too.
        game.WaitsForBackgroundWork = false;
        box.ClaimAll();
        // The first letter is marked used as soon as its own claim is answered, while the coins
        // are still 0. The text must therefore follow the payment and not this flag.
        game.WaitUntil(() => box.GetMailItem("first")!.Data!.used);
        Assert.Equal((0, "Rewards can be received"), (DataWrapperItem.Coin, box.uiManager.rewardText.Text));

        // The gate opens before background work is waited for again, since the second claim would
        // otherwise still be held.
        secondAnswers.Set();
        game.WaitsForBackgroundWork = true;
        game.WaitUntil(() => RewardPanelController.Instance.IsShowing);
        // Both letters are paid by the time the panel shows, before TakeRewards is called: 2 x 100
        // coins.
        Assert.Equal((200, "Reward received"), (DataWrapperItem.Coin, box.uiManager.rewardText.Text));
    }

    /// <summary>
    /// Covers an unknown item, a zero amount and a fractional amount, and then an unknown item in a
    /// letter that asks for an answer.
    /// </summary>
    [Theory]
    [InlineData("Reward", """{"items":["zz_9"],"amounts":[1]}""")]
    [InlineData("Reward", """{"items":["c_1"],"amounts":[0]}""")]
    [InlineData("Reward", """{"items":["c_1"],"amounts":[2.5]}""")]
    [InlineData("Input", """{"items":["zz_9"],"amounts":[1]}""")]
    public void A_letter_whose_reward_cannot_be_paid_says_so_and_is_never_claimed(string type, string reward)
    {
        // The good second letter shows that an unpayable one does not stop claim-all from paying
        // the rest.
        using var game = Online(out var box, Mails(Letter("odd", type, reward), Letter("coins")));
        game.TapIn(box.GetMailItem("odd")!.Owner);
        game.Wait(1);
        Assert.Equal(GameUtils.GetTranslateText("mail_reward_unpayable"), box.uiManager.rewardText.Text);
        Assert.False(box.uiManager.buttonSubmitPanel.IsActive);

        box.uiManager.inputText.Text = "The hens";
        // Called directly because the submit panel is hidden; the refusal must hold in the method
        // as well as in the button.
        box.SubmitInput();
        box.OnClickClosePopupDetail();
        game.Wait(1);
        game.Tap(box.uiManager.buttonClaimAll);
        game.TakeRewards();

        // The flags are read from a newly opened box: the odd letter is still unused, and the 100
        // coins come from the other one.
        box = OpenBox(game);
        Assert.Equal((false, true), (box.GetMailItem("odd")!.Data!.used, box.GetMailItem("coins")!.Data!.used));
        Assert.Equal(100, DataWrapperItem.Coin);
    }

    [Fact]
    public void A_link_that_the_game_will_not_open_is_refused_with_a_toast()
    {
        // Written by hand because Letter has no link member. In the $$ string below, double braces
        // insert a value and single ones stay JSON.
        const string mail = """{"id":"odd","type":"OpenLink","days":1,"title":"","body":"","link":"file:///bin/sh"}""";
        using var game = Online(out var box, $$"""{"mails":[{{mail}}]}""");
        game.TapIn(box.GetMailItem("odd")!.Owner);
        game.Wait(1);
        game.Tap(box.uiManager.buttonSubmit);
        game.Wait(1);

        Assert.Empty(game.OpenedLinks);
        // Single also fails if the position is missing or appears twice.
        var toast = Notify.Instance.positionTexts.Single(place => place.position == Notify.Position.BelowQuest);
        Assert.True(toast.holder.IsActive);
        Assert.Equal(GameUtils.GetTranslateText("link_refused"), toast.text.Text);
    }

    /// <summary>
    /// Does not use Online, which would open the box itself: the 503 has to be in place after the
    /// login but before the first fetch. A failed fetch must show the unreachable panel and not the
    /// empty one, as an empty list would.
    /// </summary>
    [Fact]
    public void A_list_that_could_not_be_fetched_says_so_and_comes_when_tried_again()
    {
        using var game = new TestGame();
        game.GoOnline();
        game.Launch();
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
        game.Backend!.ForcedReplies.Set("/api/mail/all", 503);
        var box = MailBoxTemplate.Screen.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        Assert.Equal((true, false), (box.uiManager.panelUnreachable.IsActive, box.uiManager.panelEmpty.IsActive));

        game.Backend.ForcedReplies.Clear();
        game.Tap(box.uiManager.buttonRetry);
        game.Wait(1);

        Assert.False(box.uiManager.panelUnreachable.IsActive);
        Assert.NotNull(box.GetMailItem("purse"));
        Assert.True(box.uiManager.buttonClaimAll.Interactable);
    }

    /// <summary>
    /// Launched does not go online, so the fetch fails without any forced reply. Claim-all is
    /// disabled, yet the box can still be closed.
    /// </summary>
    [Fact]
    public void Offline_the_box_says_that_the_mail_could_not_be_fetched_and_closes()
    {
        using var game = TestGame.Launched();
        var box = MailBoxTemplate.Screen.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        Assert.Equal((true, false), (box.uiManager.panelUnreachable.IsActive, box.uiManager.panelEmpty.IsActive));
        Assert.False(box.uiManager.buttonClaimAll.Interactable);

        game.Tap(box.uiManager.buttonClose);
        game.Wait(1);
        Assert.False(box.IsActive);
    }

    /// <summary>
    /// One bad entry refuses the whole reward: coins beside the unknown zz_9 give 0 lines, not 1.
    /// Arrays of unequal length, negative amounts, null entries and plain text are refused too,
    /// while the leading space in the first row does no harm.
    /// </summary>
    [Theory]
    [InlineData(""" [{"id":"c_1","count":"50"}]""", 1)]
    [InlineData("""{"items":["c_1"],"amounts":[50]}""", 1)]
    [InlineData("""{"items":["c_1","c_2"],"amounts":[50]}""", 0)]
    [InlineData("""{"items":["c_1"],"amounts":[-50]}""", 0)]
    [InlineData("""{"items":null}""", 0)]
    [InlineData("[null]", 0)]
    [InlineData("fifty coins", 0)]
    [InlineData("""{"items":["c_1","zz_9"],"amounts":[50,1]}""", 0)]
    [InlineData("""{"items":["c_1","e_zz"],"amounts":[50,1]}""", 0)]
    [InlineData("""{"items":["c_1","buff_zz"],"amounts":[50,1]}""", 0)]
    [InlineData("""{"items":["c_1","e_0_1"],"amounts":[50,99]}""", 0)]
    public void A_reward_is_read_in_either_form_or_not_at_all_when_it_cannot_be_paid(string text, int lines)
    {
        using var game = TestGame.Launched();
        Assert.Equal(Enumerable.Repeat((Items.Coins, 50), lines), MailBoxHelper.FormatReward(text).Lines);
    }

    /// <summary>
    /// Two packs of 100 coins become one line of 200, but equipment keeps a line for each piece:
    /// two lines of 3, not one of 6.
    /// </summary>
    [Fact]
    public void Items_add_up_but_equipment_does_not()
    {
        var reward = new Pack(["c_1", "e_0_1"], [100, 3]);
        Assert.Equal([("c_1", 200), ("e_0_1", 3), ("e_0_1", 3)], MailBoxHelper.Sum([reward, reward]).Lines);
    }

    /// <param name="settings">Members that replace those of the backend's shipped settings.</param>
    private static TestGame Online(
        out MailBoxUI box, string settings = "{}", Func<HttpRequest, Task>? onRequest = null)
    {
        // The settings file is written before GoOnline so that the backend can find it, and the
        // default of an empty object replaces nothing. The caller owns the returned game and must
        // dispose it.
        var game = new TestGame();
        var backend = Directory.CreateDirectory(Path.Combine(game.DataFolder, "backend")).FullName;
        File.WriteAllText(Path.Combine(backend, "settings.json"), settings);
        game.GoOnline(onRequest: onRequest);
        game.Launch();
        box = OpenBox(game);
        return game;
    }

    /// <summary>The backend's settings with these letters and no others in its mail.</summary>
    private static string Mails(params object[] letters) => JsonSerializer.Serialize(new { mails = letters });

    /// <summary>A letter for a day, by default one that gives 100 coins.</summary>
    private static object Letter(string id, string type = "Reward", string reward = HundredCoins) =>
        new { id, type, days = 1, title = "", body = "", reward };

    /// <summary>
    /// Needs a launched game that is online, since it waits for the login. It spawns a new box on
    /// every call, so callers must go on with the returned one, and the second's wait gives the
    /// list time to arrive.
    /// </summary>
    private static MailBoxUI OpenBox(TestGame game)
    {
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
        var box = MailBoxTemplate.Screen.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        return box;
    }

    /// <summary>
    /// Raises most to value unless it is already as high. If most is 2, value is 3 and another
    /// thread writes 4 first, the exchange fails, 4 is read again and the loop ends without
    /// lowering it.
    /// </summary>
    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = most; value > seen; seen = most)
            Interlocked.CompareExchange(ref most, value, seen);
    }
}
