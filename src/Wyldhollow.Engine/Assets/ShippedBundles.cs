namespace Wyldhollow.Engine.Assets;

/// <summary>The source of a build that ships all its content: there is never anything to fetch.</summary>
public sealed class ShippedBundles : IBundleSource
{
    public Task<long> GetDownloadSize(string tag) => Task.FromResult(0L);

    public Task Download(string tag) => Task.CompletedTask;
}
