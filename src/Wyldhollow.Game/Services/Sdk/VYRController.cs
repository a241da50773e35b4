/*
 * Starts the client SDK and passes user data to it. OnStart hooks up the event handlers and then
 * requests the configuration. Its arrival runs OnConfigured, which sets the environment, describes
 * the ad, attribution and sign-in integrations, and calls Init last. The messaging token is kept
 * in the credential store and also sent as a user property.
 */
using Vyr.Sdk;
using Vyr.Sdk.Testers;
using Vyr.Sdk.Users;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services.Sdk;

/// <summary>
/// The game's bridge to the client SDK: it starts the SDK and turns what happens in play into its logs.
/// </summary>
public sealed partial class VYRController : SceneSingleton<VYRController>
{
    private const string MessagingTokenKey = "FCM_Token";
    /// <summary>
    /// The digest keeps 8 of the 64 hex digits of a SHA-256, which is 32 bits: enough to tell log
    /// entries apart, though two devices could share one.
    /// </summary>
    private const int DigestLength = 8;

    private static readonly RunLocal<bool> tester = new();

    private readonly IAnalytics analytics = OutsideServices.Current.Backend.Analytics;

    /// <summary>
    /// Whether the SDK runs against the development environment. Not the mobile backend's tester flag.
    /// </summary>
    public static bool isTester { get => tester.Value; private set => tester.Value = value; }

    public string StoredFCMToken => OutsideServices.Current.Credentials.Get(MessagingTokenKey);

    public void SetUserProperties(PropertyPreset name, string value) =>
        VYRUser.SetUserProperties(new Property(name, value));

    /// <summary>
    /// The token is stored first, so StoredFCMToken already returns it when the SDK is told. The
    /// log line leaves the token itself out.
    /// </summary>
    public void SetFCMToken(string fcmToken)
    {
        OutsideServices.Current.Credentials.Set(MessagingTokenKey, fcmToken);
        SetUserProperties(PropertyPreset.fcmToken, fcmToken);
        Log.Info("Handed a new messaging token to the SDK.");
    }

    /// <summary>
    /// The login handler is attached before the configuration is requested, because Init follows
    /// from that request and a login after it must be heard.
    /// </summary>
    protected override void OnStart()
    {
        VYRBehaviour.OnLoginSuccess += ReportFirstLogin;
        ReportFirstStart();
        VYRBehaviour.OnApiError += ReportApiError;
        VYRCore.Instance.GetConfig(OnConfigured);
    }

    /// <summary>
    /// A missing message is sent as an empty text, so the event carries the same three parameters
    /// either way.
    /// </summary>
    private void ReportApiError(string address, long status, string? message) =>
        analytics.LogEvent("API_error", ("URL", address), ("status_code", status), ("error_message", message ?? ""));

    private static void OnConfigured(ConfigResponse config)
    {
        var sdk = VYRCore.Instance;
        sdk.SetEnvironment(config.environment);
        isTester = config.environment == Vyr.Sdk.Environment.Development;
        Log.Info($"Device digest: {DeviceDigest()}");
        // Comes before Init, so that the SDK starts with its integrations already described.
        DescribeIntegrations(sdk, OutsideServices.Current, BuildSettings.Current);
        sdk.Init();
    }

    /// <summary>
    /// Tells installations apart in a log without giving it away: the id alone signs in as its player.
    /// </summary>
    private static string DeviceDigest() => Utils.Sha256Hex(Device.Id)[..DigestLength];

    /// <summary>
    /// Needs AdjustController to exist already, since its tokens are read through Instance.
    /// ServicesTemplate therefore yields the attribution object ahead of this bridge.
    /// </summary>
    private static void DescribeIntegrations(VYRCore sdk, OutsideServices outside, BuildSettings settings)
    {
        var (ads, attribution) = (settings.Ads, AdjustController.Instance!.tokens);
        sdk.SetFunctionGetAdjustId(outside.Attribution.GetDeviceId);
        sdk.SetAdjustInfo(new AdjustInfo(attribution.AppToken, attribution.Environment, outside.Attribution.Version));
        sdk.SetMAXInfo(new MAXInfo(
            ads.MediationKey,
            outside.Mediation.Version,
            [
                new(ads.RewardedUnit, MAXAdFormat.Rewarded),
                new(ads.InterstitialUnit, MAXAdFormat.Interstitial),
                new(ads.BannerUnit, MAXAdFormat.Banner),
            ]));
        // The app-open unit is declared under AdMob, while the rewarded, interstitial and banner
        // units go under MAX.
        sdk.SetAdmobInfo(new AdmobInfo(ads.NetworkAppId, [new(ads.AppOpen.Live, AdmobAdFormat.AppOpen)]));
        sdk.SetFacebookInfo(new FacebookInfo(settings.SignIn.SocialAppId, settings.SignIn.SocialClientToken));
    }
}
