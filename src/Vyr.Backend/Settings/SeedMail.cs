namespace Vyr.Backend.Settings;

/// <summary>A mail that every player gets once, and keeps for <paramref name="Days"/> after its delivery.</summary>
internal sealed record SeedMail(
    string Id, MailKind Type, string Title, string Body, int Days, string Reward = "", string Link = "");
