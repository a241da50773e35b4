namespace Vyr.Sdk.Mail.Samples;

/// <summary>The sample mail screen, made afresh for each opening.</summary>
public class MailBoxPanel : BaseMailBoxPanel<Mail.MailBoxElement, MailBoxRewardContent>
{
    public override void Close() => Owner.Destroy();
}
