/*
 * Plays the story from the command line and gives a verdict on it. Run opens the game, lets
 * Playthrough go on to the wanted quest, and turns whatever is thrown into a problem line with a
 * picture, so that a stuck run still yields its figures. Quests are reported on standard error as
 * they are done.
 */
using System.CommandLine;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Has the bot play the story, and reports the pace, the errors and where it got stuck.</summary>
public static class CampaignCommand
{
    private const int Decimals = 1;

    public static Command Create()
    {
        var until = new Option<string?>("--until") { Description = "Stops once this quest has been claimed." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string?>("--data-dir") { Description = "Keeps the save here, and goes on from it." };
        var command = new Command("campaign", "Plays the story by pointer and keys alone.") { until, seed, folder };
        command.SetAction(given => Run(given.GetValue(until), given.GetValue(seed), given.GetValue(folder)));
        return command;
    }

    private static int Run(string? until, int seed, string? folder)
    {
        using var game = new CampaignGame(seed, folder);
        var playthrough = new Playthrough(game);
        playthrough.QuestDone += done =>
            Console.Error.WriteLine($"{done.Id,-9}{done.Minutes,5:0.0} min{done.Coins,7} coins");
        List<string> problems = [];
        try
        {
            game.Open();
            playthrough.PlayUntil(until);
        }
        catch (Exception failure)
        {
            // A StuckException already says what the bot was trying to do; any other failure keeps
            // its type and stack trace.
            var reason = failure is StuckException ? failure.Message : failure.ToString();
            // The picture is taken here, while the game is still open, because Close below quits
            // it.
            problems.Add($"Stuck on {playthrough.QuestId}: {reason}\nSee {SavePicture(playthrough.QuestId, seed)}");
        }

        // Reached after a failure too, so the clock is stored and a later run on the same folder
        // goes on from it.
        game.Close();
        var errors = game.Log.TakeErrors();
        var pace = playthrough.Pace;
        var figures = new
        {
            quests = pace.Quests.Count,
            gameMinutes = Math.Round(pace.Minutes, Decimals),
            slowestQuestMinutes = Math.Round(pace.SlowestMinutes, Decimals),
            errors = errors.Count,
        };
        // The figure counts repeats but the list does not: three equal errors count as 3 and show
        // as one line.
        return Verdict.Print(figures, [.. problems, .. pace.FindProblems(), .. errors.Distinct()]);
    }

    private static string SavePicture(string questId, int seed)
    {
        var path = Path.Combine(Path.GetTempPath(), $"wyldhollow-stuck-{questId}-seed{seed}.png");
        Screenshot.Save(path);
        return path;
    }
}
