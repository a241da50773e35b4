namespace Wyldhollow.Playtest.Bench;

/// <summary>What was measured in the real window.</summary>
/// <param name="CrowdedFrameMs">A frame of the same view with the crowded map's copies standing off screen.</param>
/// <param name="PairedCrowdedRatio">The crowded frame over the plain one, the median of their turns side by side.</param>
/// <param name="PopupMs">The longest of the frames in which one of the popups first opened.</param>
/// <param name="Hitches">The longest frame, in milliseconds, during each thing that might stall the picture.</param>
internal sealed record WindowFigures(
    double FrameMs,
    double FloorMs,
    double CrowdedFrameMs,
    double PairedCrowdedRatio,
    double FirstFrameMs,
    double PeakMb,
    double PopupMs,
    Dictionary<string, double> Hitches,
    ArrivalFigures Arrival,
    string[] Errors);
