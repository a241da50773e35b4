/*
 * Defines the gallery command and runs its chapters. Create reads the options and turns the
 * languages into settings, Run pairs each chosen chapter with each language, and Play gives every
 * pair a game of its own. Games run in parallel, so a chapter must not count on what another has
 * done. The counts and problems of all games are gathered into one verdict, whose result is the
 * command's exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Wyldhollow.Playtest.Gallery;

/// <summary>Saves a picture of every screen, and reports text that spills, missing art and stray controls.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Chapters are found by reflection, so a new class needs no registration. IsClass leaves out
    /// the interface itself, and sorting by name keeps the order steady.
    /// </summary>
    public static IEnumerable<Type> Chapters => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
        .OrderBy(type => type.Name);

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go. Without it, only checks." };
        var language = Optional("--language", "Codes, such as de,ru.", usual: "en");
        var size = Optional("--size", "WxH in pixels.", usual: "1280x720");
        var only = Optional("--only", "Only chapters whose name holds this.", usual: "");
        var command = new Command("gallery", "Saves a picture of every screen.") { folder, language, size, only };
        command.SetAction(given =>
        {
            var codes = given.GetValue(language)!.Split(',');
            var languages = ForEachLanguage(given.GetValue(folder), ParseSize(given.GetValue(size)!), codes);
            return Run(languages, given.GetValue(only)!);
        });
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
            // A failing chapter is logged, not thrown, so its pictures so far still count and the
            // other games go on.
            Log.Exception(failure);
        }

        // Repeated errors are reported once. An error reads like "en: ShopChapter: message", and a
        // picture's problem like "en: shop-gems: problem".
        var errors = game.Log.TakeErrors().Distinct().Select(error => $"{chapter.Name}: {error}");
        var problems = game.Problems.Concat(errors).Select(problem => $"{settings.Language}: {problem}");
        // The queries are lazy and run here, before the game is disposed.
        return (game.Shots.Count, [.. problems]);
    }

    /// <summary>
    /// The default is what makes the later GetValue calls non-null when an option is left out.
    /// </summary>
    private static Option<string> Optional(string name, string description, string usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    // Several languages get a folder each.
    private static GallerySettings[] ForEachLanguage(string? folder, Vector2 size, string[] codes) =>
    [
        .. codes.Select(code =>
            new GallerySettings(folder is null || codes.Length == 1 ? folder : Path.Combine(folder, code), size, code)),
    ];

    private static int Run(GallerySettings[] languages, string only)
    {
        // An empty filter matches every name. Three chapters in two languages make six games, and
        // AsOrdered keeps their results in that order whichever ends first.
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

    /// <summary>
    /// "1280x720" becomes 1280 wide and 720 high. The split wants a small x, and a side that is not
    /// a number throws.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        new([.. text.Split('x').Select(side => float.Parse(side, CultureInfo.InvariantCulture))]);
}
