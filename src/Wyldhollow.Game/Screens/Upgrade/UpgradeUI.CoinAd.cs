/*
 * Watching an ad runs PayForAd, which gives the coins, reports the ad and calls ShowCoinAd. That
 * writes the reward on both faces and restarts one routine, which each second checks quota, unlock
 * and cooldown and passes the result to both AdGroups, whichever face is open.
 */
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Screens.Upgrade;

// The button on both faces that pays coins for an ad, and its cooldown.
public sealed partial class UpgradeUI
{
    public const string ADS_NAME = Placements.Coin;

    private const string CoinSource = "town_hall_ads";

    public required AdGroup singleGroup;
    public required AdGroup multipleGroup;

    private Routine? cooldown;

    private static AdsController Gate => AdsController.Instance!;

    private static float AdCoins =>
        Gate.GetAdsSettingByName(ADS_NAME).scaleReward * ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level)
            .scaleReward;

    public void OnClickWatchAds() => RewardedVideo.Watch(PayForAd);

    private void PayForAd()
    {
        // The cast drops the fraction: 2.5 times 15 is 37.5 and pays 37.
        var amount = (int)AdCoins;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.COIN_ID, amount, CoinSource);
        // The coins start from the watch button of the face on screen.
        var button = singleGroup.btnWatchAds.IsActive ? singleGroup.btnWatchAds : multipleGroup.btnWatchAds;
        ItemProp.Spawn(Constants.ID.COIN_ID, amount, button.Position, isOverlay: true);
        RewardedVideo.Report(ADS_NAME);
        ShowCoinAd();
    }

    private void ShowCoinAd()
    {
        singleGroup.textsCoin.Text = multipleGroup.textsCoin.Text = $"+{AdCoins:0.##}";
        // Stops the earlier loop, which has no end of its own, so that two do not run side by
        // side.
        cooldown?.Stop();
        cooldown = StartRoutine(FollowCooldown());
    }

    private IEnumerable<Wait> FollowCooldown()
    {
        while (true)
        {
            var isOffered = Gate.HasQuota(ADS_NAME) && PlayerClassifyController.Current.IsUnlocked(ADS_NAME);
            var seconds = Gate.IsCoolingDown(ADS_NAME) ? Gate.GetAdsCooldownSecond(ADS_NAME) : 0;
            singleGroup.Show(isOffered, seconds);
            multipleGroup.Show(isOffered, seconds);
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>One face's ad button, and what stands in its place while the ad is cooling down.</summary>
    public sealed class AdGroup
    {
        public required Label textAdsCooldown;
        public required Label textsCoin;
        public required SceneObject btnWatchAds;
        public required SceneObject btnAdsCooldown;

        public void Show(bool isOffered, int cooldownSeconds)
        {
            // When offered, 0 seconds left shows the ad button and 45 the waiting one; when not
            // offered, both are hidden.
            btnWatchAds.SetActive(isOffered && cooldownSeconds <= 0);
            btnAdsCooldown.SetActive(isOffered && cooldownSeconds > 0);
            textAdsCooldown.Text = Utils.FormatTimeSecondShort(Math.Max(0, cooldownSeconds));
        }
    }
}
