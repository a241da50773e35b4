/*
 * Takes damage until its hit points run out, then plays its break effects, may drop one reward in
 * piles and switches its own object off. TakeDamage calls Break, which calls DropResourceToGround;
 * OnEnable restores the hit points, so an object that is enabled again is whole.
 */
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Combat.Objects;

/// <summary>A crate or a pot that breaks, and half of the time has something in it.</summary>
public sealed class SimpleDestructableObject : Component, IDamageable
{
    private const int MostPiles = 5;

    public required string id;
    public required int hp;
    public required Template destroyFx;
    public required SceneObject activeGroup;
    public SceneObject? inactiveGroup;

    private int currentHp;

    public DamageFaction Faction => DamageFaction.Neutral;

    public bool IsDown => currentHp <= 0;

    public SceneObject GetObject() => Owner;

    public int TakeDamage(int damage, bool isCrit)
    {
        // Further blows count for nothing, so one life can't break or drop twice.
        if (IsDown)
            return 0;

        currentHp -= damage;
        if (IsDown)
            Break();

        return damage;
    }

    public void DropResourceToGround()
    {
        if (Chance.Range(0, 2) == 0 || ConfigWrapperObject.GetObjectData(id).rewards is not { Length: > 0 } rewards)
            return;

        var reward = Chance.Pick(rewards);
        // The amount is split first and each pile then multiplied by the combat level: a pile of 2
        // becomes 6 at level 3.
        foreach (var pile in GameUtils.SplitNumber(Chance.Range(reward.minCount, reward.maxCount + 1), MostPiles))
            GroundProp.Spawn(reward.id, pile * DataWrapperInfo.CombatLevel, Position, $"simple_destrucable_{id}");

        Bus.Send(OzmMessageType.OnMiningResource, id);
    }

    protected override void OnEnable()
    {
        currentHp = hp;
        activeGroup.SetActive(true);
        inactiveGroup?.SetActive(false);
    }

    private void Break()
    {
        destroyFx.SpawnPooled(Position);
        BaseAttackMove.PlayClip(Sounds.Break);
        DropResourceToGround();
        Owner.SetActive(false);
    }
}
