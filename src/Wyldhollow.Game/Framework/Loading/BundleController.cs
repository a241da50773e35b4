/*
 * Keeps a set of wanted content tags and asks for each until a request succeeds. OnRegistration
 * reads the level table and instantiates the prepared templates; the routine from OnStart then
 * waits for the managers, requests what the current level calls for, subscribes to level and
 * record changes, and goes on retrying pending tags. Each request starts in DownloadBundle and
 * ends in Finish, which updates both sets.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Framework.Loading;

/// <summary>
/// Downloads groups of content as the player's level reaches them, and clears out what an update left behind.
/// </summary>
public sealed class BundleController : SceneSingleton<BundleController>, IMessageHandle
{
    private const float RetrySeconds = 900;
    private const string CleanedVersionKey = "build_version";

    public IReadOnlyList<Template> assetToPrepare = [];

    /// <summary>
    /// A tag is in downloadTasks only while a request for it runs, and in bundleToDownload from its
    /// first request until one succeeds. After a failure it is in the second set alone, so the
    /// retry loop can ask again.
    /// </summary>
    private readonly HashSet<string> downloadTasks = [];
    private readonly HashSet<string> bundleToDownload = [];
    private LevelBundleData[] levelBundleDatas = [];

    public bool IsBundleDownloading(string tag) => downloadTasks.Contains(tag);

    public void Handle(Message message) => HeuristicDownloadBundle(DataWrapperInfo.Level);

    public void HeuristicDownloadBundle(int level)
    {
        foreach (var group in levelBundleDatas.Where(group => group.level <= level))
            DownloadBundle(group.bundleTag);
    }

    /// <summary>Whatever fails stays pending, and is asked for again within a quarter of an hour.</summary>
    public void DownloadBundle(string tag, Action? onComplete = null)
    {
        if (!downloadTasks.Add(tag))
            return;

        bundleToDownload.Add(tag);
        Bundles.QuerySize(tag, size =>
        {
            if (size is not null)
                Log.Info($"Zorv: Download size of {tag} is {size}");
            if (size == 0)
                Log.Info($"Zorv: No bundle found or bundle has been downloaded: {tag}");

            // A null size makes both size > 0 and size == 0 false, so the request ends as a
            // failure and the tag stays pending. Size 0 succeeds with nothing to fetch; 2048 would
            // start a download.
            if (size > 0)
                Bundles.Download(tag, succeeded => Finish(tag, succeeded, onComplete));
            else
                Finish(tag, succeeded: size == 0, onComplete);
        });
    }

    protected override void OnRegistration()
    {
        levelBundleDatas = JsonHelper.ArrayFromJson<LevelBundleData>(
            FirebaseServiceController.Instance!.GetLevelBundleDatas());
        foreach (var template in assetToPrepare)
            AssetLoader.Instantiate(template);
    }

    protected override void OnStart() => StartRoutine(KeepContentComing());

    protected override void OnDestroy() =>
        Bus.Unsubscribe(this, OzmMessageType.OnLevelUp, OzmMessageType.OnReplaceData);

    private static void RemoveStaleBundles()
    {
        if (!DataFolder.IsHeld || !Directory.Exists(Bundles.CacheFolder))
            return;

        var active = RecordJson.Read<RemoteCatalog>(ContentFolder.ReadText("bundle_active")!).bundleVersions;
        // Goes two folder levels down: for a/b inside the cache, b is the name looked up in the
        // active list.
        foreach (var version in Directory.GetDirectories(Bundles.CacheFolder).SelectMany(Directory.GetDirectories))
        {
            if (active.Contains(Path.GetFileName(version)))
                continue;

            Log.Info($"Delete Old Bundle {version}");
            Directory.Delete(version, recursive: true);
        }
    }

    private IEnumerable<Wait> KeepContentComing()
    {
        // Bus.Subscribe throws when no message manager is filed, so this wait has to come first.
        yield return Wait.Until(() => ManagerContainer.Ready);
        HeuristicDownloadBundle(DataWrapperInfo.Level);
        Bus.Subscribe(this, OzmMessageType.OnLevelUp, OzmMessageType.OnReplaceData);
        if (Preferences.GetString(CleanedVersionKey) != GameVersion.Text)
        {
            RemoveStaleBundles();
            // Stored after the cleanup, so that a cleanup that throws is tried again on the next
            // launch.
            Preferences.SetString(CleanedVersionKey, GameVersion.Text);
        }

        while (true)
        {
            foreach (var tag in bundleToDownload.ToArray())
                DownloadBundle(tag);
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    private void Finish(string tag, bool succeeded, Action? onComplete)
    {
        downloadTasks.Remove(tag);
        if (!succeeded)
            return;

        bundleToDownload.Remove(tag);
        onComplete?.Invoke();
        Preferences.SetInt($"Bundle_{tag}", 1);
    }
}
