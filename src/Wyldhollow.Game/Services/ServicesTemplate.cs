/*
 * Assembles the boot scene's service objects and fills them with keys and unit ids from
 * BuildSettings. Build yields the backend, attribution, SDK, permission and reminder objects
 * first, then those of Ads and Accounts. The order matters where one service reaches another
 * through its Instance.
 */
using Vyr.Sdk;
using Wyldhollow.Game.Screens.HouseAds;
using Wyldhollow.Game.Screens.InhouseAds;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Game.Services.Reminders;
using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Services;

/// <summary>The boot scene's services for ads, analytics, accounts and reminders. All last the whole run.</summary>
public static class ServicesTemplate
{
    /// <summary>
    /// An iterator: each object is made only when the caller asks for the next, and enumerating the
    /// result twice would build a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var settings = BuildSettings.Current;
        yield return new SceneObject("Mobile Backend").With(new FirebaseServiceController { Persistent = true });
        // Stays ahead of the bridge, which reads these tokens from AdjustController.Instance when
        // the SDK's configuration arrives.
        yield return new SceneObject("Attribution")
            .With(new AdjustController { Persistent = true, tokens = settings.Attribution });
        // VYRController.OnStart uses VYRCore.Instance, so the core is yielded before the bridge.
        yield return new SceneObject("VYRObject").With(new VYRCore { appId = settings.SdkAppId });
        yield return new SceneObject("SDK Bridge").With(new VYRController { Persistent = true });
        yield return new SceneObject("Tracking Permission").With(new ATTController { Persistent = true });
        yield return new SceneObject("Reminders")
            .With(
                new PushNotificationController { Persistent = true, manager = OutsideServices.Current.Notifications });

        foreach (var service in Ads(settings.Ads).Concat(Accounts()))
            yield return service;
    }

    /// <summary>
    /// Yields the loading panel as an object of its own, then one "Ads" parent holding the ad
    /// sources. The app-open cover is both a child of that parent and, through the out variable,
    /// the overlay of OpenAdsController, so Containing has to come before that With. The
    /// collapsible banner's switch is a lambda, so the backend's Instance is looked up at each call
    /// and not while building.
    /// </summary>
    private static IEnumerable<SceneObject> Ads(BuildSettings.AdUnits units)
    {
        yield return AdCoverTemplate.BuildLoadingPanel();

        // The gate asks only its first child with a banner, so the idle collapsible one must come after mediation.
        yield return new SceneObject("Ads")
            .Containing(
                new SceneObject("Mediation").With(new MaxAdsController
                {
                    sdkKey = units.MediationKey,
                    adRewardUnitId = units.RewardedUnit,
                    adFullUnitId = units.InterstitialUnit,
                    bannerAdUnitId = units.BannerUnit,
                }),
                new SceneObject("Rewarded Interstitial")
                    .With(new AdmobAdsController { AD_UNIT_ID = units.RewardedInterstitial }),
                new SceneObject("Collapsible Banner").With(new CollapsibleBannerAdController
                {
                    AD_UNIT_ID = units.CollapsibleBanner,
                    isSwitchedOn = () => FirebaseServiceController.Instance!.ShouldCollapseBannerActivated(),
                }),
                InhouseAdsTemplate.Build(),
                AdCoverTemplate.BuildAppOpenCover().Out(out var cover))
            .With(new AdsController { Persistent = true })
            .With(new OpenAdsController { goOverlayBg = cover, AD_UNIT_ID = units.AppOpen });
    }

    /// <summary>
    /// The provider objects are made once in an array and used twice: as scene objects and as the
    /// front controller's loginControllers. Building them separately would leave the front
    /// controller with objects that are not in the scene.
    /// </summary>
    private static IEnumerable<SceneObject> Accounts()
    {
        SceneObject[] providers =
        [
            new SceneObject(nameof(GoogleSignInController)).With(new GoogleSignInController { Persistent = true }),
            new SceneObject(nameof(AppleSignInController)).With(new AppleSignInController { Persistent = true }),
            new SceneObject(nameof(FacebookController)).With(new FacebookController { Persistent = true }),
        ];
        var front = new AccountTransactionController { Persistent = true, loginControllers = providers };
        // Providers go ahead of the front controller that refers to them.
        return [.. providers, new SceneObject("Accounts").With(front)];
    }
}
