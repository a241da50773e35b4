/*
 * Photographs what the game shows when it deals with outside services: ads, accounts, backups and
 * the profile. Sign-in runs against a local backend, whose stored document and write outage the
 * chapter changes to bring up the rarer messages. ShowSignIn hands its account controller on to
 * ShowUnusableBackup, which needs an account that has already signed in once. PickFirstAccount and
 * the tampered document both use the first local account, and must go on naming the same one. The
 * banner and the native ad come after the sign-in pages.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.HouseAds;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Game.Services;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Game.Services.Ads;
using Wyldhollow.Game.Services.Ads.Native;
using Wyldhollow.Platform.MobileBackend;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The house ads, signing in, the choice between two saves, and the player's profile.</summary>
public sealed class ServicesChapter : IGalleryChapter
{
    /// <summary>
    /// Read from the controller at each use rather than kept, so it follows whichever instance is
    /// current.
    /// </summary>
    private static AdsController Ads => AdsController.Instance!;

    public void Play(GalleryGame game)
    {
        ShowProfile(game);
        ShowFullScreenAds(game);
        ShowSignIn(game);
        ShowBanner(game);
        ShowNativeAd(game);
    }

    private static void ShowProfile(GalleryGame game)
    {
        LevelupInfoUI.Instance.Show();
        game.Shoot("profile");

        game.Tap(SceneDirector.FindFirst<SetAvatar>()!.Owner.Get<Button>());
        game.Tap(PanelAvatar.Instance.elements[9].Owner.Get<Button>());
        game.Shoot("avatar-picker");
        // The picker was opened from the profile, so it is closed first and the profile after it.
        PanelAvatar.Instance.OnClickClose();
        LevelupInfoUI.Instance.OnClickClose();
    }

    private static void ShowFullScreenAds(GalleryGame game)
    {
        Ads.ShowVideoReward(null, null);
        game.Shoot("ad-rewarded", settleSeconds: 2);
        // Waits the full reward time on top of the two seconds of the last picture, so the ad has
        // run its course.
        game.Shoot("ad-rewarded-done", HouseAdView.RewardSeconds);
        CloseAd(game);

        // An interstitial is not ready at once, so the game plays on for up to 90 seconds until
        // one is.
        game.WaitUntil(SceneDirector.FindFirst<MaxAdsController>()!.IsInterstitialAdsReady, seconds: 90);
        Ads.ShowInterstitial(null, null);
        game.Shoot("ad-loading", settleSeconds: 1.2f);
        // Taken 0.8 seconds after the loading picture, thus about 2 seconds after the ad was asked
        // for.
        game.Shoot("ad-interstitial");
        CloseAd(game);
    }

    private static void ShowSignIn(GalleryGame game)
    {
        var account = AccountTransactionController.Instance!;
        account.LogIn(null);
        game.Shoot("account-picker");
        PickFirstAccount();
        game.Shoot("account-backed-up");
        SystemNotificationUI.Instance!.OnClickConfirm();

        (DataWrapperInfo.Level, DataWrapperInfo.CombatLevel) = (14, 6);
        // Logging out stands between two settings of the levels, 14 and 6 before it, 2 and 1 after
        // it. The account and the device then differ, which is what the choice between saves
        // needs.
        account.LogOut();
        (DataWrapperInfo.Level, DataWrapperInfo.CombatLevel) = (2, 1);
        ChangeDataUI.Instance.Wait();
        game.Shoot("save-choice-waiting");
        account.LogIn(null);
        PickFirstAccount();
        game.Shoot("save-choice");
        ChangeDataUI.Instance.OnClickLocal();
        ShowUnusableBackup(game, account);
    }

    private static void ShowUnusableBackup(GalleryGame game, AccountTransactionController account)
    {
        // The cast needs the local backend, since files and outages can be reached through its
        // documents alone. Any other backend throws here.
        var documents = ((LocalMobileBackend)OutsideServices.Current.Backend).Documents;
        account.LogOut();
        game.Step();
        // Replaces the account's stored save with an empty object while logged out, so the next
        // login meets a backup it cannot use.
        SafeFile.WriteText(documents.PathOf("Main", LocalAccount.All[0].Id), "{}");
        account.LogIn(null);
        PickFirstAccount();
        game.Shoot("account-backup-replaced");
        SystemNotificationUI.Instance!.OnClickConfirm();

        documents.WriteOutage.Fail("offline");
        FirebaseServiceController.Instance!.PostData();
        game.Shoot("account-upload-failed");
        // The outage is ended once its message is pictured, or later uploads in this game would
        // fail too.
        documents.WriteOutage.End();
    }

    private static void ShowBanner(GalleryGame game)
    {
        game.VisitFinished(Islands.Wyldhollow);
        // The banner arrives some time after the visit, so the game plays until its view exists.
        game.WaitUntil(() => SceneDirector.FindFirst<HouseBannerView>() is not null);
        game.Shoot("ad-banner");
        PanelAvatar.Instance.Show();
        game.Shoot("ad-banner-under-popup");
        PanelAvatar.Instance.OnClickClose();

        var stage = OutsideServices.Current.HouseAds.Stage;
        stage.ShowBanner(Color.Black, isCollapsible: true);
        game.Shoot("ad-banner-collapsible");
        // Puts the plain banner back, so the collapsible one does not stand in the native ad's
        // picture.
        stage.ShowBanner(Color.Black, isCollapsible: false);
    }

    private static void ShowNativeAd(GalleryGame game)
    {
        var screen = NativeAdsTestTemplate.Build();
        SceneDirector.ActiveScene.Add(screen);
        var card = screen.FindInChildren<NativeAdsMaxController>()!;
        // One step passes between adding the screen and tapping it, so that its card can start up
        // first.
        game.Step();
        game.Tap(card.loadButton);
        game.Tap(card.showButton);
        game.Shoot("ad-native-test");
    }

    private static void CloseAd(GalleryGame game) => game.Tap(SceneDirector.FindFirst<HouseAdView>()!.closeButton);

    private static void PickFirstAccount() =>
        SceneDirector.FindFirst<AccountPickerPopup>()!.Answer(LocalAccount.All[0]);
}
