/*
 * Plays a video creative under a fifteen-second countdown run by the base class. Spawn stores the
 * creative and both callbacks through Init, OnStart leads to Present, and the end of the countdown
 * leads to the reward. The reward therefore comes before the player can close the ad, and also
 * when Present found no file to play.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Ads.Views;

/// <summary>A full-screen video. It pays when its countdown ends, whatever the video does.</summary>
public sealed class VYRVideoAds() : FullScreenAd(waitTime: 15)
{
    /// <summary>Its object also carries the <see cref="PixelView"/> that shows it.</summary>
    public required VideoReel videoPlayer;

    public required SceneObject installBtn;
    public int width = 1920;
    public int height = 1080;

    private Action? onUserEarnedReward;

    public static void Spawn(
        Template<VYRVideoAds> template, VYRAdsData element, Action? onUserEarnedReward, Action? onClose) =>
        template.Spawn().Init(element, onUserEarnedReward, onClose);

    public void Init(VYRAdsData element, Action? onUserEarnedReward, Action? onClose) =>
        (adsData, this.onUserEarnedReward, this.onClose) = (element, onUserEarnedReward, onClose);

    protected override void Present(VYRAdsData creative)
    {
        if (!creative.IsAdsAvaiable())
            return;
        var renderTexture = new PixelSheet(width, height);
        // The player draws into this sheet and the view on the same object displays it, so both
        // must get the same one.
        videoPlayer.Owner.Get<PixelView>().Sheet = renderTexture;
        videoPlayer.Play(creative.GetAdsPath(), renderTexture);
    }

    protected override void OnCountDownEnded()
    {
        installBtn.SetActive(true);
        onUserEarnedReward?.Invoke();
    }
}
