using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Upgrade;

/// <summary>The button beside an upgrade house that lists everything it offers.</summary>
public sealed class UpgradeBuildingAllButton : NearbyButton
{
    protected override void Act() => UpgradeUI.Instance.Show(Owner.FindInParents<MapObject>()!.id);
}
