namespace Wyldhollow.Game.World.Buildings;

/// <summary>
/// The saved start of a production cycle, so that buildings, plots and animals work while the game is shut.
/// </summary>
public sealed class ProductionClock(string ownerId)
{
    private readonly string key = $"{ownerId}_produce";

    /// <summary>When the running cycle began, or 0 when none has.</summary>
    public long Timestamp
    {
        get => DataWrapperTimestamp.GetTimestamp(key, 0);
        set => DataWrapperTimestamp.SetTimestamp(key, value);
    }

    public bool IsRunning => Timestamp != 0;

    /// <summary>Negative while the device's clock is behind the save.</summary>
    public int Elapsed => TimeManager.SecondsSince(Timestamp);

    /// <summary>
    /// Where a timer goes on from: a clock that was set back restarts the wait instead of lengthening it.
    /// </summary>
    public int Progress => Math.Max(Elapsed, 0);

    public static string TimeUpgradeOf(string buildingId) => $"{buildingId}_time";

    public static float CraftTime(string buildingId, int level) =>
        ConfigWrapperUpgrade.GetUpgradeStat(TimeUpgradeOf(buildingId), level);

    /// <summary>The craft time at the building's present level.</summary>
    public static float CraftTime(string buildingId) =>
        CraftTime(buildingId, DataWrapperBuilding.GetBuilding(buildingId).Level);

    /// <summary>
    /// Begins a cycle now, or at the saved start while that lies ahead of a clock set back: a start that moved back
    /// would have the way forward again counted as time away.
    /// </summary>
    public void Restart() => Timestamp = Math.Max(Timestamp, TimeManager.UnixTimeNow);

    /// <summary>
    /// Ends a cycle of that length that ran in play. The next begins now, or behind a clock set back where this one's
    /// time ends, so that the time played there is not counted again once the clock has come round.
    /// </summary>
    public void Finish(float craftTime) => Timestamp = Math.Max(Timestamp + (long)craftTime, TimeManager.UnixTimeNow);

    public void Stop() => Timestamp = 0;
}
