namespace Vyr.Sdk.Mail;

/// <summary>The plain line of a mail list.</summary>
public sealed class MailBoxElement : BaseMailBoxElement;
