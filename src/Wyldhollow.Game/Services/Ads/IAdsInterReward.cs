/*
 * Separates asking, loading and showing, and takes both outcomes of a show as callbacks that may
 * be null.
 */
namespace Wyldhollow.Game.Services.Ads;

/// <summary>An adapter with rewarded interstitials.</summary>
public interface IAdsInterReward
{
    bool IsAdsInterRewardReady();

    void LoadAdsInterReward();

    void ShowAdsInterReward(Action? onSuccessShow, Action? onFailShow);
}
