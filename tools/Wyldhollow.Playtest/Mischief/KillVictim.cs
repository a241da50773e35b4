namespace Wyldhollow.Playtest.Mischief;

/// <summary>
/// What a <see cref="KillTrial"/> kills: the real game, playing on the save in its folder and saving both on its
/// routine and when it is put away. A mark in the record tells each save from the one before.
/// </summary>
/// <remarks>
/// It prints each mark once the record holds it, and again after <see cref="WrittenPrefix"/> once a save that waits
/// for the disk has written it.
/// </remarks>
public static class KillVictim
{
    public const string MarkKey = "kill_trial_mark";
    public const string WrittenPrefix = "written ";
    public const string ErrorPrefix = "error ";

    // Longer than the routine save's interval, so that each such frame begins a write on another thread.
    private const float RoutineSaveSeconds = 5.5f;

    public static int MarkOf(GameData record) =>
        int.TryParse(record.timeStamps.LastOrDefault(stamp => stamp.id == MarkKey)?.count, out var mark) ? mark : 0;

    public static int PlayUntilKilled(string folder)
    {
        using var game = new HeadlessGame(usual => usual with { DataFolder = folder, Seed = Environment.ProcessId });
        game.Launch();

        // The routine save is to run beside the frames, as it does in the window, and not be waited for.
        game.WaitsForBackgroundWork = false;
        var mark = DataWrapperTimestamp.GetTimestamp(MarkKey);

        // The trial holds our input open, so that we do not outlive it.
        for (var trial = Task.Run(Console.In.ReadToEnd); !trial.IsCompleted;)
        {
            DataWrapperTimestamp.SetTimestamp(MarkKey, ++mark);
            Console.WriteLine(mark);
            PlayAndSave(game, mark);
            foreach (var error in game.Log.TakeErrors())
                Console.WriteLine(ErrorPrefix + error.ReplaceLineEndings(" "));
        }

        game.WaitsForBackgroundWork = true;
        return 0;
    }

    private static void PlayAndSave(HeadlessGame game, long mark)
    {
        switch (Chance.Range(0, 3))
        {
            case 0:
                game.Step();
                break;
            case 1:
                game.Run.Tick(RoutineSaveSeconds);
                break;
            default:
                game.Run.SetPaused(true);
                Console.WriteLine(WrittenPrefix + mark);
                game.Run.SetPaused(false);
                break;
        }
    }
}
