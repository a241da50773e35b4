namespace Vyr.Sdk.Analytics;

/// <summary>How a level began or ended; sent by name.</summary>
public enum LevelTrackingStatus
{
    start = 0,
    win = 1,
    lose = 2,
    quit = 3,
}
