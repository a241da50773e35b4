/*
 * Stores a mark in the save when the node is emptied and, on later starts, shows it empty from
 * that mark. Resource reads IsHarvested as well, to skip its refill.
 */
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Resources;

/// <summary>Makes the hit object beside it harvestable once in a saved game.</summary>
public sealed class ResourceUnrespawnable : Component
{
    public required string uniqueId;
    public required SceneObject spriteActive;
    public required SceneObject spriteInactive;

    public bool IsHarvested => DataWrapperTimestamp.GetTimestamp(uniqueId) != 0;

    /// <summary>
    /// The 1 is only a mark, not a time; any value but 0 counts as harvested.
    /// </summary>
    public void OnCompleteHarvest() => DataWrapperTimestamp.SetTimestamp(uniqueId, 1);

    protected override void OnStart()
    {
        var giver = Owner.Get<ObjectGiveResource>();
        giver.Respawnable = false;
        if (IsHarvested)
        {
            spriteActive.SetActive(false);
            spriteInactive.SetActive(true);
        }
        else
        {
            giver.onCompleteHarvest += OnCompleteHarvest;
        }
    }
}
