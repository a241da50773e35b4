using Vyr.Sdk;
using Wyldhollow.Game.Screens.Mail;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Tests.Shop;

public sealed class MailBoxTests
{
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

    [Fact]
    public void A_link_that_the_game_will_not_open_is_refused_with_a_toast()
    {
        const string mail = """{"id":"odd","type":"OpenLink","days":1,"title":"","body":"","link":"file:///bin/sh"}""";
        using var game = Online(out var box, $$"""{"mails":[{{mail}}]}""");
        game.TapIn(box.GetMailItem("odd")!.Owner);
        game.Wait(1);
        game.Tap(box.uiManager.buttonSubmit);
        game.Wait(1);

        Assert.Empty(game.OpenedLinks);
        var toast = Notify.Instance.positionTexts.Single(place => place.position == Notify.Position.BelowQuest);
        Assert.True(toast.holder.IsActive);
        Assert.Equal(GameUtils.GetTranslateText("link_refused"), toast.text.Text);
    }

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
    public void A_reward_is_read_in_either_form_or_not_at_all_when_it_cannot_be_paid(string text, int lines)
    {
        using var game = TestGame.Launched();
        Assert.Equal(Enumerable.Repeat((Items.Coins, 50), lines), MailBoxHelper.FormatReward(text).Lines);
    }

    [Fact]
    public void Items_add_up_but_equipment_does_not()
    {
        var reward = new Pack(["c_1", "e_0_1"], [100, 3]);
        Assert.Equal([("c_1", 200), ("e_0_1", 3), ("e_0_1", 3)], MailBoxHelper.Sum([reward, reward]).Lines);
    }

    /// <param name="settings">Members that replace those of the backend's shipped settings.</param>
    private static TestGame Online(out MailBoxUI box, string settings = "{}")
    {
        var game = new TestGame();
        var backend = Directory.CreateDirectory(Path.Combine(game.DataFolder, "backend")).FullName;
        File.WriteAllText(Path.Combine(backend, "settings.json"), settings);
        game.GoOnline();
        game.Launch();
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
        box = MailBoxTemplate.Screen.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        return game;
    }
}
