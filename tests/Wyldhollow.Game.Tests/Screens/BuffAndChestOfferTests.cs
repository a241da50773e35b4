/*
 * Checks that buff and chest offers charge or pay once and leave the game running afterwards. The
 * tests reach an offer through a stand or chest in the world, or force it open, then answer it
 * with taps, Escape, an ad or a reload. Results are read back from the saved item counts and
 * timestamps as well as from icons, music and time scale.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.Screens.Chests;
using Wyldhollow.Game.Tests.Services;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class BuffAndChestOfferTests
{
    private const string Harvest = Constants.ID.BUFF_HARVEST;

    private static BuffUI Offer => BuffUI.Instance;

    private static bool BuffMusicPlays =>
        SceneDirector.FindAll<SoundSource>().Any(source => source.Clip == Sounds.BuffMusic && source.IsPlaying);

    [Fact]
    public void A_stand_sells_its_buff_once_and_the_icon_and_music_last_as_long_as_it()
    {
        using var game = TestGame.Launched();
        game.VisitFinished(Islands.Wyldhollow);
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Items.Gems, 10);
        game.StandAt(game.Thing<AdBuffObject>("o_buff_harvest").Position, seconds: 1);
        // The buff costs 5 of the 10 gems. A second purchase by the double tap would leave 0
        // instead of 5.
        game.DoubleTap(ButtonNamed("Buy"));
        game.Wait(2);
        var icon = SceneDirector.FindFirst<BuffDurationUI>()!.icons.Single(icon => icon.name == Harvest);
        Assert.Equal((5, true, true), (DataWrapperItem.Gem, icon.holder.IsActive, BuffMusicPlays));

        var endings = new MessageRecorder(OzmMessageType.OnEndBuff);
        // Buffs run on wall-clock time, so the clock is moved by hand. The short wait then lets
        // the game notice the end, which it must announce once.
        game.WallClock.Advance(TimeSpan.FromMinutes(3));
        game.Wait(3);
        Assert.Equal((1, false, false), (endings.Heard.Count, icon.holder.IsActive, BuffMusicPlays));
    }

    [Theory]
    [InlineData("decline")]
    [InlineData("watch")]
    [InlineData("leave")]
    public void However_a_forced_offer_ends_the_game_goes_on(string ending)
    {
        using var game = TestGame.AtQuest("q_m20");
        // An ad has to be ready before the offer is forced, since the "watch" case goes on to
        // accept it.
        AdsPreferences.InterRewardTimestamp = 0;
        game.WaitUntil(AdsController.Instance!.IsInterRewardAdsReady);
        BuffUI.ShowForceBuff(Constants.ID.BUFF_HARVEST_SILVER);
        // Time stops at once, while the offer itself appears only later. Each ending therefore has
        // to bring the scale back to 1.
        Assert.Equal((0, false), (Clock.Scale, Offer.IsShowing));
        game.Wait(1.5f);

        if (ending == "watch")
        {
            game.DoubleTap(ButtonNamed("Accept"));
            game.CloseAd(afterSeconds: 6);
        }
        else if (ending == "leave")
        {
            game.Reload();
        }
        else
        {
            game.Press(Key.Escape);
        }

        game.Wait(1);
        // The offer was opened with the silver id, yet the running buff is looked up under the
        // plain harvest id. Only a watched ad may put its end in the future.
        Assert.Equal(
            (1, ending == "watch"),
            (Clock.Scale, DataWrapperTimestamp.GetTimestamp(Harvest) > TimeManager.UnixTimeNow));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 45)]
    public void A_chest_pays_once_by_the_level_and_then_is_gone(bool withAd, int coinsPaid)
    {
        using var game = TestGame.Launched();
        game.VisitFinished(Islands.Wyldhollow);
        var chest = game.Thing<AdChestObject>("o_ad_bronze");
        // Fixed rates and a reward range of 10 to 10 make the sum exact: 10 × 1.5 = 15 coins, and
        // with the ad 15 × 3 = 45.
        chest.adsRate = 3;
        ConfigWrapperObject.GetObjectData(chest.id).rewards = [new(Items.Coins, 10, 10)];
        ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).scaleReward = 1.5f;
        game.Give(Items.AdTicket, 2);
        var coins = DataWrapperItem.Coin;

        game.StandAt(chest.Position, seconds: 1);
        // A double tap that paid twice would give 30 or 90 coins.
        game.DoubleTap(withAd ? ChestAdsUI.Instance.btnAds : ChestAdsUI.Instance.btnTake);
        Assert.Equal((coins + coinsPaid, false), (DataWrapperItem.Coin, chest.Owner.IsActive));
    }

    private static Button ButtonNamed(string name) =>
        Offer.Owner.FindAllInChildren<Button>().Single(button => button.Owner.Name == name);
}
