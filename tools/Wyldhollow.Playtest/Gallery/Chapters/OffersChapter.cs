/*
 * Walks through the offers in the order in which quests unlock them, then lets a day pass and buys
 * a pack. Finishing an offer's unlock quest comes before its picture, and the piggy bank's state
 * is set ahead of the step that shows it. Some offers are opened through their icon with Open,
 * while others are photographed with ShootAndClose alone and must already be in front. NextDay
 * comes last, as it restarts the game on the same data.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Shop.Offers;
using Wyldhollow.Game.Shop.Offers.Beginner;
using Wyldhollow.Game.Shop.Offers.FirstPurchase;
using Wyldhollow.Game.Shop.Offers.PiggyBank;
using Wyldhollow.Game.Shop.Offers.RemoveAds;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Every offer, opened from its icon, and a first purchase with all that follows it.</summary>
public sealed class OffersChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.Visit(openZones: 3);
        DataWrapperQuest.MainQuest = new QuestState { id = "q_m27" };
        game.FinishQuest(AdventurePackIcon.UNLOCK_QUEST);
        Open(game, game.Showing<AdventurePackIcon>().icon, "offer-adventure");
        PiggyBank(game, game.Showing<PiggyBankIcon>());
        game.FinishQuest("q_m15");
        // No icon is tapped here: the offer has to come up by itself once the quest is finished.
        ShootAndClose(game, "offer-remove-ads");
        Beginners(game, game.Showing<BeginnerPackManager>().beginnerPackIcons);
        NextDay(game);
    }

    private static void PiggyBank(GalleryGame game, PiggyBankIcon bank)
    {
        PiggyBankState.Amount = 45;
        game.FinishQuest(bank.UNLOCK_QUEST);
        Open(game, bank.icon, "offer-piggy-tutorial");
        // Open has already closed the tutorial with Escape, and this second picture takes the
        // popup that is in front after it.
        ShootAndClose(game, "offer-piggy");
    }

    private static void Beginners(GalleryGame game, BaseBeginnerIcon[] icons)
    {
        game.FinishQuest(icons[0].UNLOCK_QUEST);
        Open(game, icons[0].icon, "offer-beginner-1");
        game.FinishQuest(icons[1].UNLOCK_QUEST);
        ShootAndClose(game, "offer-beginner-2");
        game.Shoot("offer-icons");
    }

    private static void NextDay(GalleryGame game)
    {
        PiggyBankState.Level = PiggyBankPanel.MAX_LEVEL_PIGGY;
        game.Restart(away: TimeSpan.FromDays(1));
        // The icon is looked up anew, because the restart began a new run and the one used before
        // belongs to the old run.
        var bank = game.Showing<PiggyBankIcon>();
        bank.FullPiggy();
        game.Shoot("offer-icons-next-day");
        Open(game, bank.icon, "offer-piggy-full");
        Open(game, game.Showing<FirstIAPIcon>().Owner, "offer-first-purchase");
        // TapIn is used rather than Open, which would press Escape and close the pack before it
        // can be bought.
        game.TapIn(game.Showing<BeginnerPackIcon3>().icon);
        game.Shoot("offer-value-pack");
        game.Buy("beginnerpack3");
        game.Shoot("offer-thanks", settleSeconds: 2);
        RemoveAdsUI.Instance.OnClickOKComplete();
        game.TakeRewards();
    }

    private static void Open(GalleryGame game, SceneObject icon, string name)
    {
        game.TapIn(icon);
        ShootAndClose(game, name);
    }

    /// <summary>
    /// Unlike the game's own ShootAndClose, this one settles for 0.5 seconds after Escape instead
    /// of 0.8.
    /// </summary>
    private static void ShootAndClose(GalleryGame game, string name)
    {
        game.Shoot(name);
        game.Press(Key.Escape);
        game.Wait(0.5f);
    }
}
