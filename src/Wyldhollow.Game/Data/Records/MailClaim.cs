namespace Wyldhollow.Game.Data.Records;

/// <summary>A mail whose reward was asked of the server, with the reward as the mail gave it.</summary>
public sealed class MailClaim
{
    public string id = "";
    public string reward = "";
}
