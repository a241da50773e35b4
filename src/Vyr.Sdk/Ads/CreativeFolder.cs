namespace Vyr.Sdk.Ads;

/// <summary>The folder of downloaded creatives. Names and addresses come from the network, and are checked.</summary>
internal sealed class CreativeFolder(string root)
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    private readonly HashSet<string> downloading = [];
    private readonly FolderGate folderGate = DataFolder.Gate;

    public string Root => root;

    /// <summary>Whether a file of this name would lie directly in the folder. Windows puts "CON" elsewhere.</summary>
    public bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0
        && name.IndexOfAny(Forbidden) < 0
        && Path.GetDirectoryName(Path.GetFullPath(Path.Combine(root, name))) == Path.GetFullPath(root);

    public bool Holds(string name) => File.Exists(Path.Combine(root, name));

    /// <summary>Empties the folder once it holds that many files.</summary>
    public void RemoveFile(int fileLimitCount) => Attempt.Quietly(() =>
    {
        if (folderGate.IsHeld && Directory.Exists(root)
            && Directory.GetFiles(root) is var files && files.Length >= fileLimitCount)
            Array.ForEach(files, File.Delete);
    });

    /// <summary>Calls back once the whole file is in the folder, and not at all after a failure.</summary>
    public IEnumerable<Wait> DownloadFile(AdsItem item, Action onDownloaded)
    {
        // Two writers of one file would spoil each other's work.
        yield return Wait.Until(() => downloading.Add(item.name));
        if (!Holds(item.name))
            yield return Wait.For(Fetch(item));
        downloading.Remove(item.name);
        if (Holds(item.name))
            onDownloaded();
    }

    private IEnumerable<Wait> Fetch(AdsItem item)
    {
        if (!Uri.TryCreate(item.url, UriKind.Absolute, out var address) || !LinkOpener.IsWeb(address))
        {
            Log.Warning($"Ignored a creative that is not on the web: {item.url}");
            yield break;
        }

        var call = new HttpCall("GET", address);
        yield return call.Send();
        if (call.Reply.Error is { } error)
        {
            Log.Error(error);
            yield break;
        }

        // A creative that cannot be kept is not shown.
        if (!folderGate.IsHeld)
            yield break;

        var path = Path.Combine(root, item.name);
        var write = Task.Run(() => Attempt.Quietly(() => SafeFile.Write(path, call.Reply.Body)));
        Run.Current.Background.Track(write);
        yield return Wait.Until(() => write.IsCompleted);
    }
}
