namespace Wyldhollow.Engine.Assets;

/// <summary>Where groups of content come from. A failure is a faulted task.</summary>
public interface IBundleSource
{
    /// <summary>The bytes still to be fetched for the tag.</summary>
    Task<long> GetDownloadSize(string tag);

    Task Download(string tag);
}
