/*
 * Shows one chest reward and pays it out once per showing, either plain or multiplied after a
 * rewarded video. Show stores the reward, the rate and the callback and fills the popup; both
 * click handlers then lead to Take, which adds the item, plays the effects, runs the callback and
 * closes. Both paths share hasClick, which a payout sets and the next Show clears.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Screens.Chests;

/// <summary>A chest's reward, to be taken as it is or multiplied for an ad.</summary>
public sealed class ChestAdsUI : BasePopup<ChestAdsUI>
{
    public required PopupFrame popupAnimator;
    public required Button btnAds;
    public required Button btnTake;
    public required Picture iconChest;
    public required Picture iconReward;
    public required Picture iconRewardButton;
    public required Label textReward;
    public required Label textRewardAds;
    public required Label textMultiply;
    public required Sprite[] chestSprites;

    private CountObject rewardData = CountObject.Zero;
    private Action? onTaken;
    private bool hasClick;
    private int adsRate;

    public enum ChestType
    {
        Bronze,
        Silver,
        Gold,
    }

    private static float RewardScale => ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).scaleReward;

    public void Show(string chestId, int adsRate, Action? onTaken, ChestType chestType)
    {
        // Only the first reward entry counts, at its maxCount, so nothing is drawn by chance here.
        var reward = ConfigWrapperObject.GetObjectData(chestId).rewards[0];
        rewardData = new CountObject(reward.id, reward.maxCount);
        (this.adsRate, this.onTaken, hasClick) = (adsRate, onTaken, false);
        popupAnimator.Appear();
        btnAds.Owner.SetActive(RewardedVideo.IsOffered(Placements.Chest));

        textReward.Text = $"+{AmountAt(rate: 1)}";
        textRewardAds.Text = $"+{adsRate * AmountAt(rate: 1)}";
        textMultiply.Text = $"x{adsRate}";
        iconChest.Sprite = chestSprites[(int)chestType];
        iconReward.ShowIcon(reward.id);
        iconRewardButton.ShowIcon(reward.id);
    }

    public void OnClickTake()
    {
        if (!hasClick)
            Take(rate: 1);
    }

    public void OnClickAds()
    {
        if (!hasClick)
            RewardedVideo.Watch(TakeMultiplied);
    }

    public override void OnClickClose() => popupAnimator.Disappear();

    /// <summary>
    /// Gems skip the island's scale. Other items are multiplied, scaled and then rounded down: a
    /// count of 5 at rate 2 and scale 1.25 gives floor(12.5) = 12.
    /// </summary>
    private int AmountAt(int rate) => rewardData.id == Items.Gems
        ? rewardData.Count * rate
        : (int)MathF.Floor(RewardScale * (rewardData.Count * rate));

    private void TakeMultiplied()
    {
        // OnClickAds leaves the flag alone, so the reward may already be gone when the video ends.
        // Then nothing more is paid, but the finished ad is still reported below.
        if (!hasClick)
            Take(adsRate);
        AdsController.Instance!.OnWatchAdsCompleted(Placements.Chest);
    }

    private void Take(int rate)
    {
        // Set before the payout, so that a click during the callback or the closing finds the
        // reward already taken.
        hasClick = true;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, rewardData.id, AmountAt(rate), "chest_ads");
        ItemProp.Spawn(rewardData.id, AmountAt(rate), iconChest.Position, isOverlay: true);
        Sounds.Chest.Play();
        onTaken?.Invoke();
        OnClickClose();
    }
}
