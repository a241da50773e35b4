/*
 * Shows a teleporter's marker while its zone has an open path to the island's first zone, and
 * warps the player to the teleporter on a tap. The check runs one frame after the start and one
 * frame after each unlock message. MinimapClick finds the marker through Covers and then calls
 * OnClick.
 */
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>A teleporter's marker, which is there once its zone is joined to the island's first.</summary>
public sealed class MinimapTeleportButton : Component, IMessageHandle
{
    public required string zoneId;
    public required SceneObject picture;
    public required float radius;

    private ZoneObject? Zone => ZoneManager.Instance!.GetZoneObject(zoneId);

    // The search takes the zone that it starts in for open.
    private bool IsConnected =>
        Zone is { IsUnlock: true }
        && IsometricPathFinding.Instance!.FindZonePath(zoneId, Islands.Zone(DataWrapperMap.CurrentMap.ID, 0)).Count > 0;

    public bool Covers(Vector2 point) => point.DistanceTo(picture.Position) <= radius;

    public void CheckTeleportActive() => picture.SetActive(IsConnected);

    public void OnClick()
    {
        // Covers looks at distance alone, so a hidden marker can be hit too, and the connection is
        // checked again here.
        if (!IsConnected || Zone!.Owner.FindInChildren<Teleporter>(includeHidden: true) is not { } teleport)
            return;

        PlayerController.Instance!.WarpTo(teleport.Position);
        MinimapUI.StaticClose();
        var arrival = teleport.Owner.Children.First(child => child.Name == TeleporterTemplate.ArrivalEffect);
        // Switching the effect off and on restarts it if an earlier arrival left it active.
        arrival.SetActive(false);
        arrival.SetActive(true);
        Sounds.Teleport.Play();
    }

    public void Handle(Message message) => After(Wait.Frame, CheckTeleportActive);

    protected override void OnStart()
    {
        Bus.Subscribe(this, OzmMessageType.OnUnlockZone);
        After(Wait.Frame, CheckTeleportActive);
    }

    protected override void OnDestroy() => Bus.Unsubscribe(this, OzmMessageType.OnUnlockZone);
}
