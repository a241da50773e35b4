namespace Wyldhollow.Game.World.Rewards;

/// <summary>Tells the ad objects when to go away for the day.</summary>
internal static class AdAllowance
{
    /// <summary>Whether the ad just watched used up the object's own placement, or the day's total.</summary>
    public static bool IsSpent(string ownPlacement, string watchedPlacement)
    {
        var gate = AdsController.Instance!;
        return (watchedPlacement == ownPlacement && !gate.HasQuota(ownPlacement))
            || gate.GetTotalAdsCount() >= PlayerClassifyController.Current.GetAdsSettings().quotaTotal;
    }
}
