namespace Wyldhollow.Engine.Localization;

/// <summary>A language by its English name, its name for itself, and the code that names its file under Text.</summary>
public sealed record Language(string Name, string OwnName, string Code)
{
    public static readonly Language English = new("English", "English", "en");
}
