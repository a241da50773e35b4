using System.CommandLine;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Lets the monkey loose, and reports what broke.</summary>
public static class MonkeyCommand
{
    private const int UsualMinutes = 30;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "How long to play, in game time.",
            DefaultValueFactory = _ => UsualMinutes,
        };
        var folder = new Option<string?>("--data-dir") { Description = "Plays on the save here, and changes it." };
        var command = new Command("monkey", "Plays at random, and makes trouble.") { seed, minutes, folder };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(folder)));
        return command;
    }

    private static int Run(int seed, int minutes, string? folder)
    {
        using var game = new MonkeyGame(seed, folder);
        var monkey = new Monkey(game);
        monkey.Play(minutes);
        game.Close();
        monkey.Watch.CollectErrors();

        Console.Error.WriteLine(monkey.Describe());
        var faults = monkey.Watch.Faults;
        return Verdict.Print(new { minutes = (int)monkey.Minutes, errors = faults.Count }, faults);
    }
}
