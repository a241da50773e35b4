namespace Wyldhollow.Engine.Storage;

/// <summary>The player's private folder, where everything that the game keeps is stored.</summary>
public static class DataFolder
{
    private static readonly RunLocal<FolderGate> gate = new(() => new(Run.Current.Settings.HoldsDataFolder));

    public static string Root => Run.Current.Settings.DataFolder;

    /// <summary>This run's gate, for a writer to keep and ask on whatever thread it writes.</summary>
    public static FolderGate Gate => gate.Value;

    /// <inheritdoc cref="RunSettings.HoldsDataFolder"/>
    public static bool IsHeld => Gate.IsHeld;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
