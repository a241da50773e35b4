/*
 * Ties the stock of a node that is worked by hits to its bar, effects and saved state. OnWake
 * creates the stock and subscribes to the giver, which from then on drives the node: a hit drops
 * goods, the last one empties it, and a respawn refills it. OnEnable restores the look from the
 * save. While the unlocking quest is open, the giver is set up with no permitted harvesters; the
 * quest message, or the check on enabling, lifts that.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Resources;

/// <summary>A tree, a rock or a bush: harvested swing by swing, and back after its respawn time.</summary>
public sealed class Resource : ResourceNode, IMessageHandle
{
    private const string RespawnClip = "ResourceRespawn";
    private static readonly string[] ShakeClips = ["ResourceShake1", "ResourceShake2"];

    public AudioSourceNormalizer? audioSource;
    public required ParticleEmitter fxHarvesting;
    public required ObjectGiveResource objectGiveResource;
    public required AnimationMachine animator;
    public required ProgressBar progressBarHarvest;

    private bool isLocked;

    public void Handle(Message message)
    {
        if (message.IsAbout(OzmMessageType.OnCompleteQuest, Row.unlockQuest))
            Unlock();
    }

    /// <summary>
    /// The giver calls this for each hit. Out of sight, the goods fall as a single prop, with no
    /// bar, chips, shake or sound; in view they are spread over piles.
    /// </summary>
    public void DropResourceToGround(int quantity)
    {
        var point = objectGiveResource.propTargetPos.Position;
        if (!Sight.IsNear(point))
        {
            GroundProp.Spawn(harvestData.reward, quantity, point, DropSource);
            return;
        }

        GroundProp.SpawnPiles(harvestData.reward, quantity, GroundProp.MostPiles, point, DropSource);
        // Sent for the player's own hits only, so a worker's harvest in view drops goods without
        // this message.
        if (objectGiveResource.IsPlayerHarvest())
            Bus.Send(OzmMessageType.OnDropResource, point, harvestData.reward);
        progressBarHarvest.SetValue(harvestData.CurrentQuantity, harvestData.MaxQuantity);
        fxHarvesting.Play();
        animator.Restart(Chance.Pick(ShakeClips));
        audioSource?.Play();
    }

    public override void CompleteHarvest()
    {
        // The bar is not part of the full look, so the switch to the empty look in the base class
        // would leave it showing.
        progressBarHarvest.Owner.SetActive(false);
        base.CompleteHarvest();
    }

    protected override void Regrow()
    {
        base.Regrow();
        animator.Play(RespawnClip);
    }

    protected override void OnWake()
    {
        // The base class creates harvestData, which SetupData needs, so it has to run first.
        base.OnWake();
        isLocked = !DataWrapperQuest.IsQuestCompleted(Row.unlockQuest);
        // An empty list keeps everyone from harvesting while the rest of the giver is already set
        // up; Unlock repeats the call with the real list.
        objectGiveResource.SetupData(harvestData, isLocked ? [] : charactersCanHarvest);
        objectGiveResource.onGiveResource += DropResourceToGround;
        objectGiveResource.onCompleteHarvest += CompleteHarvest;
        objectGiveResource.onRespawn += Respawn;
    }

    protected override void OnEnable()
    {
        progressBarHarvest.Owner.SetActive(false);
        // A node that was harvested for good stays empty. Returning here skips ResumeFromSave,
        // which would otherwise show it full once the respawn time had passed.
        if (Owner.Find<ResourceUnrespawnable>() is { IsHarvested: true })
        {
            Show(isFull: false);
            return;
        }

        // The quest may have been completed while this node was disabled and not subscribed, so
        // the save is asked before waiting for the message.
        if (isLocked && DataWrapperQuest.IsQuestCompleted(Row.unlockQuest))
            Unlock();
        else if (isLocked)
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);

        ResumeFromSave();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
    }

    private void Unlock()
    {
        isLocked = false;
        objectGiveResource.SetupData(harvestData, charactersCanHarvest);
        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
    }
}
