namespace Wyldhollow.Engine.Assets;

/// <summary>The files shipped with the game. Paths use "/", and a text's path may leave out ".json".</summary>
public static class ContentFolder
{
    private const string TextExtension = ".json";

    public static string Root => Run.Current.Settings.ContentFolder;

    public static string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>The text at the path, or null when none is shipped.</summary>
    public static string? ReadText(string path)
    {
        var file = PathOf(Path.HasExtension(path) ? path : path + TextExtension);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Every text in and below the folder, in the order of their paths.</summary>
    public static IEnumerable<(string Name, string Text)> ReadTexts(string folder) =>
        FilesUnder(folder, "*" + TextExtension)
            .Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    /// <summary>The full paths of the matching files in and below the folder, in a fixed order.</summary>
    public static string[] FilesUnder(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)]
        : [];
}
