/*
 * Shows one buff at a time and grants it once it is paid for, watched for or claimed. Show
 * remembers the buff's name and the caller's callback, and the ways of accepting all end in
 * TakeBuff, which reads them. ShowForceBuff is the uninvited way in: it pauses the game, waits a
 * moment and then calls Show. Closing by any route lifts that pause.
 */
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Screens.Buffs;

/// <summary>Offers a buff for gems, for an ad or for nothing.</summary>
public sealed class BuffUI : BasePopup<BuffUI>
{
    public const int GemCost = 5;

    private const float ForcedDelay = 1;

    public required PopupFrame popupAnimator;
    public required BuffGroup[] buffGroups;
    public required Button btnAds;

    /// <summary>
    /// Closing leaves this as it is, because the buff is taken after the popup closes, sometimes
    /// only when an ad calls back.
    /// </summary>
    private string buffName = "";
    private Action? onTakeBuff;

    private static AdsController Gate => AdsController.Instance!;

    /// <summary>The offer that the player did not ask for. It stops the game until it is answered.</summary>
    public static void ShowForceBuff(string buffName)
    {
        if (TutorialObject.IsAnyTutActive)
            return;

        if (PlayerPrefController.CurrentMapMode == MapMode.Dungeon)
        {
            // No offer is made in the dungeon, but the time is stamped as if one had been.
            AdsPreferences.InterRewardTimestamp = TimeManager.UnixTimeNow;
        }
        else if (Gate.CanShowInterReward(Placements.FullBuff)
            && PlayerClassifyController.Current.IsUnlocked(Placements.FullBuff)
            && Gate.IsInterRewardAdsReady())
        {
            AdsPreferences.InterRewardTimestamp = TimeManager.UnixTimeNow;
            Instance.PauseAndShow(buffName);
        }
    }

    public void Show(string buffName, Action? onTakeBuff = null)
    {
        (this.buffName, this.onTakeBuff) = (buffName, onTakeBuff);
        // Everything goes off before the chosen group goes on. Groups share their buttons, so
        // hiding the others afterwards could hide the chosen one's as well. A name without a group
        // makes First throw.
        foreach (var piece in buffGroups.SelectMany(group => group.objects))
            piece.SetActive(false);
        foreach (var piece in buffGroups.First(group => group.buffName == buffName).objects)
            piece.SetActive(true);
        popupAnimator.Appear();
        btnAds.Owner.SetActive(Gate.CanShowAds(Placements.Booster));
    }

    public void OnClickClaim()
    {
        // Closes first, so the pause is lifted before the buff starts.
        OnClickClose();
        TakeBuff();
    }

    public void OnClickBuy()
    {
        // A refusal leaves the popup open and nothing paid.
        if (!GemPrice.Demand(GemCost))
            return;

        GemPrice.Pay(GemCost, $"buff_{buffName}");
        OnClickClaim();
    }

    /// <summary>
    /// The buff is granted inside the callback, not at the tap.
    /// </summary>
    public void OnClickAds() => RewardedVideo.Watch(() =>
    {
        OnClickClaim();
        Gate.OnWatchAdsCompleted(Placements.Booster);
        GameUtils.TrackingAdViewed(buffName, Placements.Booster);
    });

    public void OnShowInterstitial()
    {
        // Closed before the ad is asked for. TakeBuff is only handed over as the reward, and a
        // failed showing has no handler, so it grants nothing here.
        OnClickClose();
        Gate.ShowAdsInterReward(TakeBuff, onFailShow: null);
    }

    public override void OnClickClose()
    {
        GamePauseManager.Instance?.RemovePauseSubscriber(Owner);
        popupAnimator.Disappear();
    }

    // The map may be left while the forced offer holds the game still.
    protected override void OnDestroy() => GamePauseManager.Instance?.RemovePauseSubscriber(Owner);

    private void PauseAndShow(string buffName)
    {
        // Runs on real time and while the popup is inactive: the pause on the next line would hold
        // back a scaled timer, and the popup isn't on screen yet.
        this.DelayInvoke(() => Show(buffName), ForcedDelay, followTimeScale: false, delayWhileInactive: true);
        GamePauseManager.Instance!.AddPauseSubscriber(Owner);
    }

    private void TakeBuff()
    {
        var buffs = this.GetManager<BuffManager>()!;
        // The name must be one BuffManager knows, since missing data would throw here. The
        // caller's callback comes last, when the buff has been handed over.
        buffs.TakeBuff(buffName, buffs.GetBuffData(buffName)!.duration);
        Sounds.Buff.Play();
        onTakeBuff?.Invoke();
    }

    /// <summary>What the popup shows for one buff.</summary>
    public sealed record BuffGroup(string buffName, params SceneObject[] objects);
}
