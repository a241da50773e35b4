/*
 * Builds the damage command and runs its trials one by one: for each seed, one trial of every
 * chosen casualty. Each trial yields at most one fault, so the error count in the verdict is the
 * number of failed trials.
 */
using System.CommandLine;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Runs one <see cref="DamageTrial"/> after another, each with the next seed.</summary>
public static class DamageCommand
{
    private const int UsualTrials = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first trial's seed.", DefaultValueFactory = _ => 1 };
        var trials = new Option<int>("--trials")
        {
            Description = "How many trials of each kind.",
            DefaultValueFactory = _ => UsualTrials,
        };
        var only = new Option<Casualty[]>("--only") { Description = "What to damage; everything if left out." };
        var command = new Command("damage", "Plays on from damaged files and replies.") { seed, trials, only };
        // Seed 5 with 3 trials gives the seeds 5, 6 and 7, so a failed trial can be run again
        // alone by its seed. An empty choice of casualties means all of them.
        command.SetAction(given => Run(
            Enumerable.Range(given.GetValue(seed), given.GetValue(trials)).ToList(),
            given.GetValue(only) is [_, ..] chosen ? chosen : Enum.GetValues<Casualty>()));
        return command;
    }

    private static int Run(List<int> seeds, Casualty[] casualties)
    {
        // ToList plays all trials before the verdict is printed. With 20 seeds and all 7
        // casualties that makes 140.
        var faults = seeds.SelectMany(seed => casualties.SelectMany(casualty => Play(casualty, seed))).ToList();
        return Verdict.Print(new { trials = seeds.Count * casualties.Length, errors = faults.Count }, faults);
    }

    // One fault a trial is enough: the rest mostly follow from it.
    private static IEnumerable<string> Play(Casualty casualty, int seed)
    {
        var faults = DamageTrial.Play(casualty, seed);
        Console.Error.WriteLine($"{casualty} {seed}: {(faults.Count == 0 ? "sound" : "FAILED")}");
        return faults.Take(1);
    }
}
