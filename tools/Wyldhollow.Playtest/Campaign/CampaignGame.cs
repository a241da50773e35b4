using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>A game that is played at length, online, and whose clock goes on from where its save was left.</summary>
/// <param name="folder">Where the save is kept; a scratch folder when null.</param>
public class CampaignGame(int seed, string? folder = null) : HeadlessGame(usual => usual with
{
    Seed = seed,
    DataFolder = folder is null ? usual.DataFolder : Directory.CreateDirectory(folder).FullName,
})
{
    // In the past, so that a save which is then opened in the window holds no stamps from the future.
    private static readonly DateTimeOffset FirstDay = new(2026, 1, 5, 10, 0, 0, TimeSpan.Zero);

    private string ClockPath => Path.Combine(DataFolder, "campaign-clock.txt");

    public void Open()
    {
        SetClock();
        GoOnline();
        Launch();
    }

    public void Close()
    {
        Run.Quit();
        SafeFile.WriteText(ClockPath, WallClock.Now.ToString("O"));
    }

    protected void SetClock() =>
        WallClock.Now = File.Exists(ClockPath) ? DateTimeOffset.Parse(File.ReadAllText(ClockPath)) : FirstDay;
}
