using Vyr.Sdk;
using Vyr.Sdk.Mail.Samples;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Mail;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The SDK's sample mail screen for the window's shape, worked by hand against the embedded server.</summary>
public sealed class MailSamplesChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.WaitUntil(() => VYRCore.Instance.IsLoggedIn);
        var template = MailSampleTemplates.ForWindow;
        var panel = game.Spawn(new MailBoxController()).ShowMailBox(template);
        game.Shoot("mail-sample-list");

        Read("purse");
        game.Shoot("mail-sample-reward");
        game.Tap(panel.uiManager.buttonSubmit);
        game.WaitUntil(() => panel.CurrentMail!.used);
        game.Tap(panel.uiManager.buttonDeleteMail);
        game.Shoot("mail-sample-deleted");

        Read("favourite-place");
        game.Tap(panel.uiManager.inputPanel.Get<TextField>());
        InputQueue.Current.Type("The hens");
        game.Shoot("mail-sample-answer");
        game.Tap(panel.uiManager.buttonSubmit);
        game.WaitUntil(() => panel.CurrentMail!.used);

        game.Backend!.ForcedReplies.Set("/api/mail/all", status: 200, body: "[]");
        panel.Show();
        game.Shoot("mail-sample-empty");
        game.Tap(panel.uiManager.buttonClose);
        game.WaitUntil(() => panel.IsGone);

        void Read(string id)
        {
            game.Tap(panel.GetMailItem(id)!.Owner.Get<Button>());
            game.Wait(1);
        }
    }
}
