namespace Wyldhollow.Engine.Storage;

/// <summary>The player's private folder, where everything that the game keeps is stored.</summary>
public static class DataFolder
{
    public static string Root => Run.Current.Settings.DataFolder;

    /// <inheritdoc cref="RunSettings.HoldsDataFolder"/>
    public static bool IsHeld => Run.Current.Settings.HoldsDataFolder();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
