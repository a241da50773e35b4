namespace Vyr.Backend.Settings;

/// <summary>What a mail asks of its reader.</summary>
internal enum MailKind
{
    Normal = 1,
    Reward = 2,
    OpenLink = 3,
    Input = 4,
}
