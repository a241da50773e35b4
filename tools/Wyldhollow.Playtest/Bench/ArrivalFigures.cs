namespace Wyldhollow.Playtest.Bench;

/// <summary>How smoothly the island was reached, in milliseconds a frame.</summary>
/// <param name="LoadingWorstFrameMs">The longest frame while the loading screen showed.</param>
/// <param name="ArrivalP95Ms">The 95th percentile of the frames of the first seconds after the island appeared.</param>
/// <param name="StillP95Ms">The same of as many frames standing on the same spot a minute later.</param>
internal sealed record ArrivalFigures(double LoadingWorstFrameMs, double ArrivalP95Ms, double StillP95Ms);
