/*
 * Indexes the zones among its owner's children by id and by cell, and answers lookups from these
 * two maps. They are filled once, in OnRegistration; before that, lookups find nothing. It also
 * plays a sound for each delivery that an indexed zone reports.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Zones;

/// <summary>The parent of a map's zones, which knows the zone of every tile.</summary>
public sealed class ZoneManager : SceneSingleton<ZoneManager>
{
    public required SoundClip unlockZoneClip;
    public required IsoGrid grid;

    private readonly Dictionary<string, ZoneObject> zoneObjects = [];
    private readonly Dictionary<Cell, ZoneObject> zones = [];

    /// <summary>Empty when the tile lies in no zone.</summary>
    public string GetZone(Cell cell) => zones.GetValueOrDefault(cell)?.id ?? "";

    public bool IsInAnyZone(Vector2 point) => zones.ContainsKey(grid.WorldToCell(point));

    public bool IsZoneUnlock(Vector2 point) => zones.GetValueOrDefault(grid.WorldToCell(point)) is { IsUnlock: true };

    public ZoneObject? GetZoneObject(string zoneId) => zoneObjects.GetValueOrDefault(zoneId);

    public void PlayUnlockSound(string itemId, int amount) => AudioManager.Current?.PlayOneShot(unlockZoneClip);

    protected override void OnRegistration()
    {
        // Children without a ZoneObject, such as the border, give null here and are dropped by
        // OfType.
        foreach (var zone in Owner.Children.Select(child => child.Find<ZoneObject>()).OfType<ZoneObject>())
        {
            zoneObjects.TryAdd(zone.id, zone);
            foreach (var cell in zone.bounds)
            {
                // The first zone to claim a cell keeps it; a later claim is only logged.
                if (!zones.TryAdd(cell, zone))
                    Log.Error($"Cell {cell} of zone {zone.id} existed in zone {zones[cell].id}");
            }

            zone.objectTakeResource.onTakeResource += PlayUnlockSound;
        }
    }
}
