/*
 * Spawns a mail panel, attaches the game's callbacks and opens it. They are attached before
 * `Show`, so they are in place when the first reply or click arrives.
 */
namespace Vyr.Sdk.Mail.Samples;

/// <summary>Shows how a mail panel is opened and wired. It only logs a claimed reward.</summary>
public sealed class MailBoxController : Component
{
    public MailBoxPanel ShowMailBox(Template<MailBoxPanel> template)
    {
        var panel = template.Spawn();
        panel.SetOnRenderReward((view, mail) => view.RenderReward(mail));
        panel.SetOnMailDeleted(mail => Log.Info(mail.title + " is deleted"));
        panel.SetOnSubmitInputError((_, _, error) => Log.Error(error));
        panel.SetOnClaimRewardSuccess(mail => Log.Info(mail.title + " is claimed"));
        panel.SetOnOpenLinkSuccess(OpenLink);
        panel.Show();
        return panel;
    }

    /// <summary>
    /// Runs only after the server has accepted the mail's use.
    /// </summary>
    private static void OpenLink(MailBoxItem mail)
    {
        Log.Info("OpenLink: " + mail.link);
        LinkOpener.OpenUntrusted(mail.link);
    }
}
