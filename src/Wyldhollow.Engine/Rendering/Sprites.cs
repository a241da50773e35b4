/*
 * Lists the SVG files below the art folder on first use, and parses a drawing when its entry is
 * first read. Lookups and Prepare share these lazy entries, so callers with the same address get
 * the same Sprite.
 */
using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The shipped drawings by address: "World/r_1" is the file r_1.svg anywhere under Art/World.</summary>
public static class Sprites
{
    private const string Folder = "Art";

    private static readonly string Root = Path.Combine(ContentLocator.Find(), Folder);
    /// <summary>
    /// Both layers of Lazy run their factory under a lock, so threads may ask at once. A factory
    /// that throws has its exception kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Lazy<Sprite>>> Index = new(ReadIndex);

    public static IEnumerable<string> Addresses => Index.Value.Keys;

    public static bool Exists(string address) => Index.Value.ContainsKey(address);

    public static Sprite? Find(string address) => Index.Value.GetValueOrDefault(address)?.Value;

    public static Sprite? Find(string atlas, string name) => Find($"{atlas}/{name}");

    public static Sprite Get(string address) =>
        Find(address) ?? throw new KeyNotFoundException($"There is no drawing {address} under {Folder}.");

    /// <summary>
    /// Parses every drawing now, on any thread, so that none stalls the frame in which it first shows.
    /// </summary>
    public static void Prepare()
    {
        foreach (var sprite in Index.Value.Values)
            sprite.Value.Prepare();
    }

    /// <summary>
    /// Joins the address as it stands, without the index, so a file in a deeper folder needs its
    /// full relative path.
    /// </summary>
    internal static string PathOf(string address) => Path.Combine(Root, address + ".svg");

    private static Dictionary<string, Lazy<Sprite>> ReadIndex()
    {
        var index = new Dictionary<string, Lazy<Sprite>>();
        foreach (var atlas in Directory.EnumerateDirectories(Root))
        {
            // Subfolders are left out of the address, so a/r_1.svg and b/r_1.svg under World both
            // become "World/r_1". Sorting first makes TryAdd keep the earlier path.
            foreach (var file in Directory.EnumerateFiles(atlas, "*.svg", SearchOption.AllDirectories).Order())
            {
                var name = Path.GetFileNameWithoutExtension(file);
                index.TryAdd(
                    $"{Path.GetFileName(atlas)}/{name}", new(() => Sprite.FromSvg(name, File.ReadAllText(file))));
            }
        }

        return index;
    }
}
