using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Assets;

/// <summary>Groups of content by tag. Answers come on the main thread, on a later frame.</summary>
public static class Bundles
{
    private static readonly RunLocal<IBundleSource> source = new(() => new ShippedBundles());

    public static ref IBundleSource Source => ref source.Value;

    /// <summary>Holds a folder for each bundle, and in it a folder for each downloaded version.</summary>
    public static string CacheFolder => DataFolder.PathOf("bundles");

    /// <summary>Answers with the bytes still to be fetched, or with null when that could not be found out.</summary>
    public static void QuerySize(string tag, Action<long?> onAnswer)
    {
        var query = Source.GetDownloadSize(tag);
        WhenDone(query, succeeded => onAnswer(succeeded ? query.Result : null));
    }

    /// <summary>Answers with whether the download succeeded.</summary>
    public static void Download(string tag, Action<bool> onEnd) => WhenDone(Source.Download(tag), onEnd);

    private static void WhenDone(Task task, Action<bool> report)
    {
        var mainThread = Run.Current.MainThread;
        task.ContinueWith(
            done => mainThread.Post(() => report(done.IsCompletedSuccessfully)),
            TaskContinuationOptions.ExecuteSynchronously);
    }
}
