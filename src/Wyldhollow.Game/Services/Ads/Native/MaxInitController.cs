/*
 * Runs the test screen in stages and writes each to the message label. OnWake requests the
 * mediation service, OnStart prepares the native plugin, and OnMediationReady opens the debugger
 * and goes through the cards below this object.
 */
namespace Wyldhollow.Game.Services.Ads.Native;

/// <summary>
/// The native-ads test screen: it starts the mediation service and has each of its cards make a slot.
/// </summary>
public sealed class MaxInitController : Component
{
    public required string sdkKey;
    public required string nativeAdUnitId;
    public required Label message;

    public void SendMessageText(string txt) => message.Text = txt;

    protected override void OnWake()
    {
        var mediation = OutsideServices.Current.Mediation;
        mediation.Initialize(sdkKey, OnMediationReady);
        mediation.EnableCreativeDebugger();
        SendMessageText("Init SDK ...");
    }

    protected override void OnStart() => NativeAdsMaxPlugin.Instance!.InitNativeAdsPlugin();

    private void OnMediationReady()
    {
        Log.Info("AppLovin SDK is initialize");
        SendMessageText("AppLovin SDK is initialize!");
        OutsideServices.Current.Mediation.OpenDebugger();
        foreach (var card in Owner.FindAllInChildren<NativeAdsMaxController>())
        {
            Log.Info("CreateNativeAds");
            // The card keeps this reference: it reads nativeAdUnitId from it and reports its own
            // progress through SendMessageText.
            card.CreateNativeAds(this);
        }
    }
}
