using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Screens.Quests;

/// <summary>Shows where in the world a quest is to be done.</summary>
public static class QuestPointer
{
    private const string BuildingPrefix = "b_";

    private static readonly Vector2 OverSource = new(0, 2);

    /// <summary>Where an arrow should stand for the quest; null when this map has no such place.</summary>
    public static Vector2? PlaceOf(QuestData quest)
    {
        if (IsPoint(quest))
            return ParsePoint(quest.focusPos);

        return SourceIdOf(quest) is { Length: > 0 } id && MapManager.Instance?.GetSourceById(id) is { } source
            ? source.focusAnchor?.Position ?? source.Position + OverSource
            : null;
    }

    /// <summary>Sends the arrow and the camera there. False when the quest's place cannot be read.</summary>
    public static bool Focus(QuestData quest)
    {
        if (!IsPoint(quest))
            MapManager.Instance?.FindObject(SourceIdOf(quest));
        else if (ParsePoint(quest.focusPos) is { } point)
            ArrowFind.Instance!.Focus(point);
        else
            return false;

        return true;
    }

    public static void FocusMapSwitcher()
    {
        if (SceneDirector.FindFirst<MapSwitcher>() is { } gate)
            ArrowFind.Instance!.Focus(gate.focusAnchor ?? gate.Owner);
    }

    public static void Outline(ZoneObject zone)
    {
        ZoneBorder.Instance?.Show(zone.bounds);
        zone.ForceShowRequirement();
    }

    /// <summary>For a quest to build on land that has not risen yet: outlines that land and shows its price.</summary>
    public static void OutlineLockedSite(QuestData quest)
    {
        if (ShowPriceOfLockedSite(quest) is { } zone)
            ZoneBorder.Instance?.Show(zone.bounds);
    }

    /// <summary>Answers the locked zone that holds the quest's building site, if there is one.</summary>
    public static ZoneObject? ShowPriceOfLockedSite(QuestData quest)
    {
        if (!quest.requirement.id.StartsWith(BuildingPrefix, StringComparison.Ordinal) || quest.requirement.Count != 1)
            return null;
        if (MapManager.Instance?.GetObjectById(quest.requirement.id) is not { } site)
            return null;

        var zones = ZoneManager.Instance!;
        if (zones.GetZoneObject(zones.GetZone(zones.grid.WorldToCell(site.Position))) is not { IsUnlock: false } zone)
            return null;

        zone.ForceShowRequirement(site.Position + Vector2.UnitY);
        return zone;
    }

    private static bool IsPoint(QuestData quest) => quest.focusPos.Contains(',');

    private static string SourceIdOf(QuestData quest) =>
        quest.focusPos.Length > 0 ? quest.focusPos : quest.requirement.id;

    private static Vector2? ParsePoint(string focusPos)
    {
        try
        {
            var parts = focusPos.Split(',');
            return new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
        }
        catch (FormatException failure)
        {
            Log.Error($"{failure.Message} at: {focusPos}");
            return null;
        }
    }
}
