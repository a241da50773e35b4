using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Landmarks;

namespace Wyldhollow.Game.World.Maps;

// Where the player can get a thing.
public sealed partial class MapManager
{
    private static readonly Vector2 ArrowHeight = new(0, 2);

    /// <summary>The nearest object that gives the item or has the id, a usable one if there is any.</summary>
    public MapObject? GetSourceById(string id)
    {
        if (SourceIdOf(id) is not { } sourceId)
            return null;

        var player = PlayerController.Instance?.Position ?? Vector2.Zero;
        var candidates = Preferring(Preferring(GetObjectsById(sourceId), HasToolFor), found => found.IsActive);
        return candidates.MinBy(found => found.Position.DistanceTo(player));
    }

    /// <summary>Points the finder arrow at the source of an item, if the map has one.</summary>
    public void FindObject(string? id)
    {
        if (string.IsNullOrEmpty(id) || GetSourceById(id) is not { } source)
            return;

        if (source.focusAnchor is { } anchor)
            ArrowFind.Instance?.Focus(anchor);
        else
            ArrowFind.Instance?.Focus(source.Position + ArrowHeight);
    }

    private static IEnumerable<MapObject> Preferring(IEnumerable<MapObject> sources, Func<MapObject, bool> isBetter) =>
        sources.Any(isBetter) ? sources.Where(isBetter) : sources;

    // Pines are filed with the trees, but are no use to a player without an axe.
    private static bool HasToolFor(MapObject source) =>
        source.Owner.FindInChildren<ObjectGiveResource>(includeHidden: true) is not { } giver
        || DataWrapperItem.IsToolUnlock(giver.toolId);

    private string? SourceIdOf(string id) => id[0] switch
    {
        'c' or 'm' or 'p' or 's' => ConfigWrapperItem.GetItemData(id) is { } item ? SourceIdOf(item) : null,
        't' => ConfigWrapperItem.GetToolData(id)?.source,
        _ => id,
    };

    // An item names one island, but springs and trade posts stand on both: nobody need sail for those.
    private string? SourceIdOf(BaseItem item)
    {
        var sourceId = item.source.FirstOrDefault();
        var isHere = item.mapId == DataWrapperMap.CurrentMap.ID
            || (sourceId is not null && GetObjectsById(sourceId).Any(found => found.Owner.IsActive));
        return !isHere && DataWrapperQuest.IsQuestCompleted(MapSwitcher.UNLOCK_QUEST) ? MapSwitcher.Id : sourceId;
    }
}
