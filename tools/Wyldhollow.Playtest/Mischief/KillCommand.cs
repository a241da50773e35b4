/*
 * Defines the kill command, which plays two parts. Called plainly, it runs the trial the given
 * number of times and prints a verdict; called with the hidden victim option, it is the child
 * process that the trial starts and kills.
 */
using System.CommandLine;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Runs the <see cref="KillTrial"/>, and is also the game that it kills.</summary>
public static class KillCommand
{
    public const string Name = "kill";
    public const string VictimOption = "--victim";

    private const int UsualTimes = 200;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => UsualTimes };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var command = new Command(Name, "Kills a process while it saves, and loads what is left.") { times, victim };
        // The option's value is the data folder to play in.
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? KillVictim.PlayUntilKilled(folder) : Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        using var trial = new KillTrial();
        for (var i = 0; i < times; i++)
            trial.KillOnce();

        // One kill can add several faults, so errors may exceed kills.
        var figures = new { kills = times, midWrite = trial.CaughtWriting, errors = trial.Faults.Count };
        return Verdict.Print(figures, trial.Faults);
    }
}
