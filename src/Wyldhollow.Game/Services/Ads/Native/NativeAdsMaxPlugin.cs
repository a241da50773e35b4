/*
 * Drives native ads through the platform's service, which is asked for results and does not call
 * back. A caller takes an id from GetIdLayoutNative, creates the ad under it, loads it and then
 * shows it. Loading and showing each start a routine that polls the matching status and runs one
 * of the caller's two callbacks once an answer comes. One instance is kept for the whole game, and
 * OnWake discards later ones.
 */
using Wyldhollow.Platform.Ads.Native;

namespace Wyldhollow.Game.Services.Ads.Native;

/// <summary>
/// The bridge to the native-ads component: it forwards each operation, and polls for loads and showings.
/// </summary>
public sealed partial class NativeAdsMaxPlugin : Component
{
    private const float PollSeconds = 0.2f;
    /// <summary>
    /// Bounds the wait for an answer: 100 polls, each after 0.2 seconds, give up after about 20
    /// seconds.
    /// </summary>
    private const int MostPolls = 100;

    public bool isDontDestroyOnLoad;

    private readonly INativeAdService nativeAds = OutsideServices.Current.NativeAds;

    public static NativeAdsMaxPlugin? Instance
    {
        get => Instances.Get<NativeAdsMaxPlugin>();
        private set => Instances.Set(value);
    }

    public static void StaticMethodFromAndroid() => Log.Info("Static Method called from Android!");

    public void InitNativeAdsPlugin() => nativeAds.Initialize();

    public int GetIdLayoutNative() => nativeAds.NewSlotId();

    /// <summary>
    /// Makes the slot. The component says nothing of how that went, so it always counts as a success.
    /// </summary>
    public void CreateNativeAds(int idAds, string idAdUnit, Action? callInitSuccess, Action? callError)
    {
        nativeAds.Create(idAds, idAdUnit);
        // Runs before this method returns, whereas the callbacks for loading and showing come from
        // a later poll.
        callInitSuccess?.Invoke();
    }

    public void LoadNativeAds(int idAds, Action? callInit, Action? callError)
    {
        nativeAds.Load(idAds);
        Log.Info($"Load Native Ads Max ... : {idAds}");
        LoadNativeAdsStatus(idAds, callInit, callError);
    }

    /// <summary>
    /// Only watches and starts no load, so the load must have been requested for this id
    /// beforehand. Each call starts a routine of its own, so watching one id twice can run
    /// callbacks twice.
    /// </summary>
    public void LoadNativeAdsStatus(int idAds, Action? callInit, Action? callError) =>
        StartRoutine(Poll(idAds, GetNativeLoadStatus, "Load Native Ads Max", callInit, callError));

    public void OnShowAdsNative(int idAds, Action? callSuccess, Action? callError)
    {
        nativeAds.Show(idAds);
        CheckNativeAdsRevenue(idAds, callSuccess, callError);
    }

    /// <summary>
    /// Takes the revenue status as the sign that the ad was shown. Like the load check, it only
    /// watches; OnShowAdsNative makes the show request first.
    /// </summary>
    public void CheckNativeAdsRevenue(int idAds, Action? callSuccess, Action? callError) =>
        StartRoutine(Poll(idAds, GetNativeRevenueListenerStatus, "Native Ads Max Revenue", callSuccess, callError));

    public void SetNativeDestroy(int id) => nativeAds.Destroy(id);

    protected override void OnWake()
    {
        // The first instance wins: a later one, for example from a scene loaded again, destroys
        // its owner and returns before it can replace the first or persist.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        if (isDontDestroyOnLoad)
            Owner.Persist();
    }

    private NativeAdStatus GetNativeLoadStatus(int idAds)
    {
        Log.Info("Check Load Native Ads Max...");
        return nativeAds.GetLoadStatus(idAds);
    }

    private NativeAdStatus GetNativeRevenueListenerStatus(int idAds)
    {
        var status = nativeAds.GetRevenueStatus(idAds);
        Log.Info($"Native Ads Check Revenue Listener: {idAds}: {(int)status}");
        return status;
    }

    // When the last poll still has no answer, neither callback runs.
    private static IEnumerable<Wait> Poll(
        int idAds, Func<int, NativeAdStatus> ask, string subject, Action? onSuccess, Action? onFailure)
    {
        // The wait comes before the question, so no callback can run in the same call that started
        // the routine.
        for (var poll = 0; poll < MostPolls; poll++)
        {
            yield return Wait.Seconds(PollSeconds);
            var status = ask(idAds);
            if (status is NativeAdStatus.Succeeded or NativeAdStatus.Failed)
            {
                var succeeded = status == NativeAdStatus.Succeeded;
                Log.Info($"{subject} {(succeeded ? "Success" : "Fail")}: {idAds}");
                (succeeded ? onSuccess : onFailure)?.Invoke();
                yield break;
            }

            // An unexpected status is only logged. It uses up one poll, just as Pending does, and
            // the wait goes on.
            if (status != NativeAdStatus.Pending)
                Log.Info("Case out");
        }
    }
}
