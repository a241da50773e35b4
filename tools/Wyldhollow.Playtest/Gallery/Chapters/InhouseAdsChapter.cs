using Vyr.Sdk.Ads;
using Vyr.Sdk.Ads.Views;
using Wyldhollow.Game.Screens.InhouseAds;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Our own cross-promotion picture, video and icon, fetched from the embedded server.</summary>
public sealed class InhouseAdsChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        var ads = AdInhouseController.Instance!;
        game.WaitUntil(() => ads.IsInterstitialAdsReady() && ads.IsVideoRewardAdsReady());

        ads.ShowInterstitial(null);
        game.Shoot("inhouse-picture", settleSeconds: 1.5f);
        WatchToTheEnd(game, "inhouse-picture-ended");

        ads.ShowVideoAds(null, null);
        game.Shoot("inhouse-video", settleSeconds: 4.1f);
        WatchToTheEnd(game, "inhouse-video-ended");

        var icon = InhouseAdIconTemplate.Build().Anchored(Anchor.Left, 24);
        SceneDirector.ActiveScene.Add(Kit.Screen(CanvasOrder.Hud, icon));
        game.WaitUntil(() => icon.Get<VYRAdsIcon>().iconBackground.IsActive);
        game.Shoot("inhouse-icon");
    }

    private static void WatchToTheEnd(GalleryGame game, string shot)
    {
        var view = SceneDirector.FindFirst<FullScreenAd>()!;
        game.WaitUntil(() => view.closeBtn.IsActive);
        game.Shoot(shot);
        game.Tap(view.closeBtn.Get<Button>());
        game.WaitUntil(() => view.IsGone);
    }
}
