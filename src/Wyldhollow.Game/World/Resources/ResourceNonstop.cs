/*
 * Runs a node that gives goods for as long as a harvester stands at it. OnWake passes the tool,
 * stock and permitted harvesters to the giver and subscribes to it; after that the giver's events
 * drop goods, empty the node and refill it. OnEnable picks up the stock and any remaining wait
 * from the save.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Resources;

/// <summary>A node that is harvested by standing at it, such as a spring.</summary>
public sealed class ResourceNonstop : ResourceNode
{
    public SoundSource? audioSource;
    public required ParticleEmitter fxHarvest;
    public required ObjectGiveResourceContinously objectGiveResource;
    public required AnimationHumanoid.Enum animationHarvest;
    public string toolId = "";
    public string[] powerIds = [];

    /// <summary>Drops one hit's worth, whatever amount the transfer took from the stock.</summary>
    public void DropResourceToGround(Harvester harvester, int amount)
    {
        // The size of the drop follows from the harvester's power, with any fraction cut off, and
        // not from the amount passed in.
        var power = (int)HarvestActivationData.PowerOf(powerIds, harvester.powerIds);
        var quantity = harvestData.GetQuantityPerHarvest(power);
        var point = objectGiveResource.propTargetPos.Position;
        if (!Sight.IsNear(point))
        {
            GroundProp.Spawn(harvestData.reward, quantity, point, DropSource);
            return;
        }

        if (harvester.characterType == CharacterType.Player)
            Bus.Send(OzmMessageType.OnDropResource, point, harvestData.reward);
        GroundProp.SpawnPiles(harvestData.reward, quantity, GroundProp.MostPiles, point, DropSource);
        // The trigger is named after the enum member, so renaming the member also changes which
        // trigger is set.
        harvester.animator.animator.SetTrigger(animationHarvest.ToString());
        fxHarvest.Play();
        // The sound is skipped when effects are turned off, and also when there is no audio
        // manager.
        if (AudioManager.Current is { SFX: true })
            audioSource?.Play();
    }

    protected override void OnWake()
    {
        // Creates harvestData, which is handed to the giver below.
        base.OnWake();
        objectGiveResource.toolId = toolId;
        objectGiveResource.SetupData(harvestData, charactersCanHarvest);
        objectGiveResource.onGiveResource += DropResourceToGround;
        objectGiveResource.onCompleteHarvest += CompleteHarvest;
        objectGiveResource.onRespawn += Respawn;
    }

    protected override void OnEnable() => ResumeFromSave();
}
