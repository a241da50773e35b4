using System.CommandLine;
using System.Globalization;

namespace Wyldhollow.Playtest.Gallery;

/// <summary>Saves a picture of every screen, and reports text that spills, missing art and stray controls.</summary>
public static class GalleryCommand
{
    public static IEnumerable<Type> Chapters => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
        .OrderBy(type => type.Name);

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures. Without it, only checks." };
        var language = new Option<string>("--language") { Description = "Codes, such as de,ru.", DefaultValueFactory = _ => "en" };
        var size = new Option<string>("--size") { Description = "WxH in pixels.", DefaultValueFactory = _ => "1280x720" };
        var only = new Option<string>("--only") { Description = "Only chapters whose name holds this.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Saves a picture of every screen.") { folder, language, size, only };
        command.SetAction(given => Run(
            ForEachLanguage(given.GetValue(folder), ParseSize(given.GetValue(size)!), given.GetValue(language)!.Split(',')),
            given.GetValue(only)!));
        return command;
    }

    /// <summary>Plays one chapter in a game of its own.</summary>
    public static (int Shots, List<string> Problems) Play(Type chapter, GallerySettings settings)
    {
        if (settings.Folder is not null)
            Directory.CreateDirectory(settings.Folder);
        using var game = new GalleryGame(settings);
        try
        {
            game.Open();
            ((IGalleryChapter)Activator.CreateInstance(chapter)!).Play(game);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        var errors = game.Log.TakeErrors().Distinct().Select(error => $"{chapter.Name}: {error}");
        return (game.Shots.Count, [.. game.Problems.Concat(errors).Select(problem => $"{settings.Language}: {problem}")]);
    }

    // Several languages get a folder each.
    private static GallerySettings[] ForEachLanguage(string? folder, Vector2 size, string[] codes) =>
    [
        .. codes.Select(code =>
            new GallerySettings(folder is null || codes.Length == 1 ? folder : Path.Combine(folder, code), size, code)),
    ];

    private static int Run(GallerySettings[] languages, string only)
    {
        var results = Chapters
            .Where(chapter => chapter.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .SelectMany(_ => languages, (chapter, settings) => (chapter, settings))
            .AsParallel()
            .AsOrdered()
            .Select(each => Play(each.chapter, each.settings))
            .ToList();
        var problems = results.SelectMany(result => result.Problems).ToList();
        return Verdict.Print(new { shots = results.Sum(result => result.Shots), problems = problems.Count }, problems);
    }

    private static Vector2 ParseSize(string text) =>
        new([.. text.Split('x').Select(side => float.Parse(side, CultureInfo.InvariantCulture))]);
}
