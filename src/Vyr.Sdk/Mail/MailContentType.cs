namespace Vyr.Sdk.Mail;

/// <summary>What a mail asks of its reader.</summary>
public enum MailContentType
{
    Normal = 1,
    Reward = 2,
    OpenLink = 3,
    Input = 4,
}
