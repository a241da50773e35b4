/*
 * Files map objects in lists by id and answers lookups from them. A MapObject calls
 * SubscribeMapObject when it wakes, and File makes the list on an id's first use. Single-object
 * lookups take the first one filed, so the order of waking decides between objects that share an
 * id.
 */
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Maps;

/// <summary>The registry of a map's objects by id, and the keeper of its tile maps.</summary>
public sealed partial class MapManager : SceneSingleton<MapManager>
{
    public required TileMap groundTilemap;
    public required TileMap groundColliderTilemap;
    public required IReadOnlyList<TileMap> decorTilemaps;
    public required Tile waterTile;
    public required Tile groundColliderTile;

    // Lists, because the order of filing settles ties.
    private readonly Dictionary<string, List<MapObject>> mapObjects = [];

    /// <summary>
    /// With isVariantId, "tree_oak_2" is filed under "tree_oak" as well as its full id. An id whose
    /// only "_" comes first has no family.
    /// </summary>
    public void SubscribeMapObject(MapObject mapObject)
    {
        if (mapObject.isVariantId && mapObject.id.LastIndexOf('_') is > 0 and var cut)
            File(mapObject.id[..cut], mapObject);
        File(mapObject.id, mapObject);
    }

    public void UnsubscribeMapObject(MapObject mapObject) =>
        mapObjects.GetValueOrDefault(mapObject.id)?.Remove(mapObject);

    /// <summary>
    /// Hands out the registry's own list, so nothing may be filed under that id while a caller
    /// enumerates it.
    /// </summary>
    public IReadOnlyList<MapObject> GetObjectsById(string id) =>
        mapObjects.TryGetValue(id, out var filed) ? filed : Array.Empty<MapObject>();

    public MapObject? GetObjectById(string id) => GetObjectsById(id) is [var first, ..] ? first : null;

    public T? GetObjectById<T>(string id)
        where T : class => GetObjectById(id)?.Owner.Find<T>();

    protected override void OnRegistration()
    {
        groundTilemap.ShrinkBounds();
        foreach (var decor in decorTilemaps)
            decor.ShrinkBounds();
    }

    private void File(string id, MapObject mapObject)
    {
        if (!mapObjects.TryGetValue(id, out var filed))
            mapObjects[id] = filed = [];
        if (!filed.Contains(mapObject))
            filed.Add(mapObject);
    }
}
