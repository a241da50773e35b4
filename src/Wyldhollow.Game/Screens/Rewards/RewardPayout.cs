using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>
/// Pays a reward that the server has already given up: it is granted and saved at once, and the reward popup only
/// shows it, so that a kill while the popup is open loses nothing.
/// </summary>
public static class RewardPayout
{
    /// <summary>Call in the frame that settles the reward's claim, so that one save holds both.</summary>
    public static void PayNow(Pack reward, string source)
    {
        RewardPanelController.Grant(reward, 1, source);
        DataWrapperClaim.SaveNow();
        if (reward.items.Length > 0 && PopupManager.Instance is { IsActive: true } && !Run.Current.HasQuit)
            RewardPanelController.Instance.Spawn(reward, shouldClaimReward: false, canDoubleReward: false, source);
    }
}
