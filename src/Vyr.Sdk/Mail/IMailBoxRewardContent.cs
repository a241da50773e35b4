namespace Vyr.Sdk.Mail;

/// <summary>A view of a mail's reward.</summary>
public interface IMailBoxRewardContent
{
    void RenderReward(MailBoxItem mailBoxItem);
}
