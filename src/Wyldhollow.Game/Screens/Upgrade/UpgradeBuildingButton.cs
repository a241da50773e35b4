using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Upgrade;

/// <summary>The button beside a building that offers its next level, once the upgrade house stands.</summary>
public sealed class UpgradeBuildingButton : NearbyButton
{
    protected override bool IsOffered => DataWrapperBuilding.GetBuilding(Constants.ID.UPGRADE_BUILDING_ID).Level > 0;

    private MapObject Building => field ??= Owner.FindInParents<MapObject>()!;

    protected override void Act() => UpgradeUI.Instance.ShowOne(Building.id);
}
