using Vyr.Sdk;
using Wyldhollow.Engine.Devices;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Mail;
using Wyldhollow.Game.Screens.Settings;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The game's mail box, against the embedded server.</summary>
public sealed class MailChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
        TopRegionController.Instance!.OnClickSetting();
        game.Wait(1);
        game.Tap(game.Showing<SettingPanelController>().mailboxNoti.FindInParents<Button>()!);
        var box = game.Showing<MailBoxUI>();
        game.Shoot("mail");
        Read("driftwood-box", "mail-reward");
        Read("favourite-place", "mail-question");
        game.Tap(box.uiManager.buttonClaimAll);
        game.Shoot("mail-claim-all", settleSeconds: 2);
        game.TakeRewards();
        game.Backend!.ForcedReplies.Set("/api/mail/all", status: 200, body: "[]");
        box.Show();
        game.Shoot("mail-empty");
        game.Backend.ForcedReplies.Set("/api/mail/all", status: 503);
        box.Show();
        game.Shoot("mail-unreachable");
        game.Backend.ForcedReplies.Clear();
        LinkOpener.OpenUntrusted("file:///bin/sh");
        game.Shoot("link-refused");

        void Read(string id, string name)
        {
            game.TapIn(box.GetMailItem(id)!.Owner);
            game.Shoot(name);
            game.Press(Key.Escape);
        }
    }
}
