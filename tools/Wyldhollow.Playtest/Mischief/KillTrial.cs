using System.Diagnostics;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Kills a real process that does nothing but save, and checks that the newest whole save is left.</summary>
public sealed class KillTrial : IDisposable
{
    private const int LongestLifeMilliseconds = 40;

    private readonly ManualRun run = new();

    public KillTrial() => SafeFile.Write(SavePath, MidGameSave.Bytes);

    public List<string> Faults { get; } = [];

    /// <summary>How many kills left a write half done.</summary>
    public int CaughtWriting { get; private set; }

    private static string SavePath => DataFolder.PathOf(DataManager.fileName);

    /// <summary>Numbers each save by its play time, and prints the number once the save is written.</summary>
    public static int SaveUntilKilled(string folder)
    {
        using var run = new Run(new RunSettings { DataFolder = folder, Log = new MemoryLog() });
        var file = new SaveFile(SavePath);
        var record = file.Load(Console.Error.WriteLine).Data;

        // The trial holds our input open, so that we do not outlive it.
        for (var trial = Task.Run(Console.In.ReadToEnd); !trial.IsCompleted;)
        {
            record.totalPlayTime++;
            file.Write(record);
            Console.WriteLine(record.totalPlayTime);
        }

        return 0;
    }

    public void KillOnce()
    {
        var lastWritten = StartAndKill();
        CaughtWriting += Directory.EnumerateFiles(run.DataFolder, "*.tmp").Count();

        var (record, origin) = new SaveFile(SavePath).Load(Faults.Add);
        if (origin != SaveOrigin.SaveFile || record.totalPlayTime - lastWritten is not (0 or 1))
            Faults.Add($"Killed after save {lastWritten}, but found save {record.totalPlayTime} ({origin}).");
    }

    public void Dispose() => run.Dispose();

    private int StartAndKill()
    {
        string[] arguments =
            [typeof(KillTrial).Assembly.Location, KillCommand.Name, KillCommand.VictimOption, run.DataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process never saved.");
        Thread.Sleep(Chance.Range(0, LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();

        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
    }
}
