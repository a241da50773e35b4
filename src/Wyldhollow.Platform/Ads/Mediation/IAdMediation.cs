namespace Wyldhollow.Platform.Ads.Mediation;

/// <summary>
/// The ad-mediation service: interstitials, rewarded videos and a banner. Events come on the main thread.
/// </summary>
public interface IAdMediation
{
    string Version { get; }

    /// <summary>Lets a tester see which ad is playing.</summary>
    void EnableCreativeDebugger();

    /// <summary>Shows a tester the state of the service and its units.</summary>
    void OpenDebugger();

    void Initialize(string key, Action onInitialized);

    IMediatedUnit Interstitial(string unitId);

    IMediatedUnit Rewarded(string unitId);

    /// <summary>Makes a banner at the bottom centre, hidden until it is shown.</summary>
    IMediatedBanner CreateBanner(string unitId, Color background, IReadOnlyDictionary<string, string> extras);

    /// <summary>The height in pixels of a banner that spans the given width.</summary>
    float AdaptiveBannerHeight(float width);
}
