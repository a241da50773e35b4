using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>What a harvester must know to hit one object.</summary>
public sealed record HarvestActivationData(
    Action<float>? onHarvest,
    AnimationHumanoid.Enum animation,
    string[] giverPowerIds,
    string toolId,
    SceneObject target)
{
    /// <summary>
    /// The value of the giver's first power upgrade that the harvester has too; 1 when they share none.
    /// </summary>
    public static float PowerOf(string[] giverPowerIds, string[] harvesterPowerIds) =>
        giverPowerIds.FirstOrDefault(harvesterPowerIds.Contains) is { } powerId
            ? DataWrapperUpgrade.GetCurrentUpgradeStat(powerId)
            : 1;

    public void ActivateHarvest(string[] harvesterPowerIds) =>
        onHarvest?.Invoke(PowerOf(giverPowerIds, harvesterPowerIds));
}
