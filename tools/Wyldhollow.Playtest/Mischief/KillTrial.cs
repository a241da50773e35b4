using System.Diagnostics;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>
/// Kills the real game while it saves, again and again, and checks each time that the save left behind loads and is
/// no older than the last one that the game had finished writing.
/// </summary>
public sealed class KillTrial : IDisposable
{
    private const int LongestLifeMilliseconds = 300;

    private readonly ManualRun run = new();
    private int lastFound;

    public KillTrial() => SafeFile.Write(SavePath, MidGameSave.Bytes);

    public List<string> Faults { get; } = [];

    /// <summary>How many kills left a write half done.</summary>
    public int CaughtWriting { get; private set; }

    private static string SavePath => DataFolder.PathOf(DataManager.fileName);

    public void KillOnce()
    {
        var said = StartAndKill();
        foreach (var halfWritten in Directory.GetFiles(run.DataFolder, "*.tmp"))
        {
            CaughtWriting++;
            File.Delete(halfWritten);
        }

        Faults.AddRange(said.Where(line => line.StartsWith(KillVictim.ErrorPrefix, StringComparison.Ordinal)));

        // The save may come from an earlier life, if this one was killed before it finished a write.
        var marks = said.Where(line => int.TryParse(line, out _)).Select(int.Parse);
        var written = said.Where(line => line.StartsWith(KillVictim.WrittenPrefix, StringComparison.Ordinal))
            .Select(line => int.Parse(line[KillVictim.WrittenPrefix.Length..]));
        var (oldest, newest) = (written.LastOrDefault(lastFound), marks.LastOrDefault(lastFound));

        var (record, origin) = new SaveFile(SavePath).Load(Faults.Add);
        lastFound = KillVictim.MarkOf(record);
        if (origin != SaveOrigin.SaveFile || lastFound < oldest || lastFound > newest)
            Faults.Add($"Killed between saves {oldest} and {newest}, but found save {lastFound} ({origin}).");
    }

    public void Dispose() => run.Dispose();

    private string[] StartAndKill()
    {
        string[] arguments =
            [typeof(KillTrial).Assembly.Location, KillCommand.Name, KillCommand.VictimOption, run.DataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game never started.");
        Thread.Sleep(Chance.Range(0, LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        return [first, .. victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
