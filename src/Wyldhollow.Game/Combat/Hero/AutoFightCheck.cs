/*
 * Gives the automatic steering its fighting targets, those neither allied nor down, and makes it
 * drop its target and act again when a kill message names a character on this same object.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Hero;

/// <summary>Walks an idle player to something nearby that he can hit.</summary>
public sealed class AutoFightCheck() : AutoSteeringCheck(Layers.Damageable), IMessageHandle
{
    public void Handle(Message message)
    {
        if (message.Get<BaseCombatCharacter>(0).Owner != Owner)
            return;

        DropTarget();
        OnAction();
    }

    protected override bool IsTarget(Collider candidate) =>
        candidate.Owner.Find<IDamageable>() is { Faction: not DamageFaction.Ally, IsDown: false };

    /// <summary>
    /// The subscription lasts only while the component is enabled; OnDisable must undo it.
    /// </summary>
    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCharacterKilled);

    protected override void OnDisable()
    {
        base.OnDisable();
        Bus.Unsubscribe(this, OzmMessageType.OnCharacterKilled);
    }
}
