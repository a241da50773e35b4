namespace Wyldhollow.Platform.Ads.House;

/// <summary>
/// What the local ad services share: the stage, the supply of ads and the switches that make them fail.
/// </summary>
public sealed class HouseAdSupply(IAdStage stage)
{
    public const string NetworkName = "House";
    public const string Currency = "USD";
    public const float BannerHeight = 150;

    private const double MicrosPerUnit = 1_000_000;

    public IAdStage Stage => stage;
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }

    /// <summary>What each impression is reported to pay. A house ad earns nothing.</summary>
    public double Revenue { get; set; }

    internal long RevenueInMicros => (long)Math.Round(Revenue * MicrosPerUnit);

    internal string? LoadError => FailsToLoad ? "No ad to show." : null;

    internal string? ShowError => FailsToShow || stage.IsPlaying ? "The ad could not be shown." : null;

    /// <summary>An ad service never answers from inside the call that asked.</summary>
    internal static void Later(Action answer) => Run.Current.MainThread.Post(answer);
}
