using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Framework.Loading;

/// <summary>Icons by id. Buildings and resource nodes are their own icons.</summary>
public static class SpriteManager
{
    private const string IconAtlas = "Icons";
    private const string WorldAtlas = "World";

    private static readonly RunLocal<Dictionary<string, string>> duplicateAssetKey = new(ReadDuplicates);

    /// <summary>Hands over the icon on a later frame; null when the id has none.</summary>
    public static void LoadIcon(string id, Action<Sprite?>? onLoad)
    {
        var (atlas, name) = Locate(id);
        AssetLoader.LoadSprite($"{atlas}[{name}]", sprite => onLoad?.Invoke(sprite));
    }

    /// <summary>The icon at once, for templates and for checking the content.</summary>
    public static Sprite? FindIcon(string id)
    {
        var (atlas, name) = Locate(id);
        return Sprites.Find(atlas, name);
    }

    private static (string Atlas, string Name) Locate(string id)
    {
        var name = duplicateAssetKey.Value.GetValueOrDefault(id, id);
        return (Sprites.Exists($"{IconAtlas}/{name}") ? IconAtlas : WorldAtlas, name);
    }

    private static Dictionary<string, string> ReadDuplicates()
    {
        var sources = new Dictionary<string, string>();
        var table = ContentFolder.ReadText("duplicate_asset_address")!;
        foreach (var row in JsonHelper.ArrayFromJson<DuplicateAssetAddress>(table))
            sources.TryAdd(row.duplicateAssetKey, row.sourceKey);
        return sources;
    }
}
