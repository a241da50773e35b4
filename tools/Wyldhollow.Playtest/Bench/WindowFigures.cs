namespace Wyldhollow.Playtest.Bench;

/// <summary>What was measured in the real window.</summary>
/// <param name="Hitches">The longest frame, in milliseconds, during each thing that might stall the picture.</param>
internal sealed record WindowFigures(
    double FrameMs,
    double FloorMs,
    double FirstFrameMs,
    double PeakMb,
    Dictionary<string, double> Hitches,
    string[] Errors);
