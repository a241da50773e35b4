/*
 * Checks the rules that popups, notices, reward bundles and toasts share: how they are made,
 * closed, queued and timed. The tests use one running game per test, held in a field and disposed
 * at the end, and mostly act through the static instances of the screens. Many steps follow each
 * other without a wait on purpose, since the cases are about what happens when a second thing
 * comes before the first is over. Clock.Scale matters to several of them, because a popup may stop
 * it.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.AtQuest("q_m7");

    private static RewardPanelController Rewards => RewardPanelController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_is_made_once_for_a_map_and_making_it_does_not_restart_stopped_time()
    {
        // Time is stopped beforehand, so a popup that reset the scale while being made would leave
        // 1 here.
        Clock.Scale = 0;
        var first = TradePanelController.Instance;
        Assert.Same(first, TradePanelController.Instance);
        Assert.Equal((false, 0), (first.IsShowing, Clock.Scale));

        game.Visit(openZones: 1);
        // A visit drops the popup of the map before it. IsNull is asked because Instance would
        // make a new one.
        Assert.True(TradePanelController.IsNull);
    }

    [Fact]
    public void Closing_all_leaves_alone_what_is_hidden_or_gone()
    {
        var (hidden, gone, shown) = (game.Spawn(new Probe()), game.Spawn(new Probe()), game.Spawn(new Probe()));
        hidden.Owner.SetActive(false);
        gone.Owner.Destroy();
        // The probes are registered after one was hidden and another destroyed, so the manager
        // holds entries that CloseAll has to pass over.
        foreach (var popup in new[] { hidden, gone, shown })
            PopupManager.Instance!.OnPopupInitialize(popup);

        PopupManager.Instance!.CloseAll();
        Assert.Equal((0, 0, 1), (hidden.Closes, gone.Closes, shown.Closes));
    }

    [Fact]
    public void A_notice_that_follows_another_at_once_stays_and_only_confirming_runs_its_action()
    {
        var notice = SystemNotificationUI.Instance!;
        var answers = new List<string>();
        notice.ShowNotification(NotificationType.Confirmation, "First", "Title", () => answers.Add("first"));
        game.Wait(0.5f);
        game.Press(Key.Escape);
        // Sent with no wait after Escape, while the first notice is still closing, whose end must
        // not take this one away.
        notice.ShowNotification(NotificationType.Message, "Second", "Title", () => answers.Add("second"));
        game.Wait(1);

        game.DoubleTap(notice.buttonGroup.Owner.FindInChildren<Button>()!);
        Assert.Equal(["second"], answers);
    }

    [Fact]
    public void Rewards_are_granted_on_closing_and_a_bundle_that_comes_meanwhile_waits_its_turn()
    {
        var (gems, pieces) = (DataWrapperItem.Gem, DataWrapperEquipment.GetAllEquipments().Length);
        Rewards.Spawn(new Pack([Items.Gems, "e_0_2"], [10, 3]), shouldClaimReward: true);
        // Two claims below clear the three bundles: this one, not to be claimed, takes no turn
        // while another is up. Spawned alone at the end, such a bundle does open but pays nothing.
        Rewards.Spawn(new Pack([Items.Gems], [500]), shouldClaimReward: false);
        Rewards.Spawn(new Pack([Items.Gems], [5]), shouldClaimReward: true);
        // Closing right after spawning, before the popup has opened, must neither pay nor lose the
        // bundle.
        Rewards.OnClickClose();
        Assert.Equal(gems, DataWrapperItem.Gem);

        Claim();
        Assert.Equal(gems + 10, DataWrapperItem.Gem);
        // Skipping the pieces owned before leaves the new ones, and Single demands one piece of
        // tier 3 where a plain count would have given three.
        Assert.Equal(3, DataWrapperEquipment.GetAllEquipments().Skip(pieces).Single().tier);
        Claim();
        Assert.Equal((gems + 15, false), (DataWrapperItem.Gem, Rewards.IsShowing));

        Rewards.Spawn(new Pack([Items.Gems], [500]), shouldClaimReward: false);
        Claim();
        Assert.Equal(gems + 15, DataWrapperItem.Gem);
    }

    [Fact]
    public void Quitting_with_rewards_on_the_screen_loses_none()
    {
        var gems = DataWrapperItem.Gem;
        Rewards.Spawn(new Pack([Items.Gems], [10]), shouldClaimReward: true);
        Rewards.Spawn(new Pack([Items.Gems], [5]), shouldClaimReward: true);
        // Neither bundle was claimed, one being on the screen and one waiting, so the restart has
        // to bring in both, 10 and 5.
        game.Restart();
        Assert.Equal(gems + 15, DataWrapperItem.Gem);
    }

    [Fact]
    public void A_second_toast_restarts_the_time_of_its_own_place_only()
    {
        var (center, below) = (Notify.Instance.positionTexts[0], Notify.Instance.positionTexts[1]);
        // The quest's hint uses the same place, and if it came later it would replace the toast
        // under test.
        game.WaitUntil(() => below.holder.IsActive, what: "the quest's own hint to have had its turn");
        Notify.Instance.Show("One", Notify.Position.Center, 2);
        Notify.Instance.Show("One", Notify.Position.BelowQuest, 2);
        game.Wait(1);
        Notify.Instance.Show("Two", Notify.Position.Center, 2);
        game.Wait(1.5f);
        // At 2.5 seconds the lower toast, due to end at 2, is gone, while the centre one was
        // restarted at 1 and runs until 3.
        Assert.Equal(("Two", true, false), (center.text.Text, center.holder.IsActive, below.holder.IsActive));
    }

    [Fact]
    public void A_toast_under_a_popup_that_pauses_play_lasts_its_time_on_the_wall_clock()
    {
        var below = Notify.Instance.positionTexts[1];
        SettingPanelController.Spawn();
        game.Wait(0.5f);
        Assert.Equal(0, Clock.Scale);
        Notify.Instance.Show("One", Notify.Position.BelowQuest, 2);
        game.Wait(2.5f);
        Assert.False(below.holder.IsActive);
    }

    /// <summary>
    /// Waits for the popup to be open and its state machine to have a state, as an earlier tap
    /// would not count. The double tap makes each claim also a check against paying twice, and the
    /// pause lets the next bundle come up.
    /// </summary>
    private void Claim()
    {
        game.WaitUntil(() => Rewards.popup.IsOpen && Rewards.popupStateMachine.CurrentState is not null);
        game.DoubleTap(Rewards.popupStateMachine.Owner.FindInChildren<Button>()!);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Counts the calls without closing anything, so a probe stays as the test left it.
    /// </summary>
    private sealed class Probe : BasePopup<Probe>
    {
        public int Closes { get; private set; }

        public override void OnClickClose() => Closes++;
    }
}
