using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Hero;

namespace Wyldhollow.Game.Combat.Objects;

/// <summary>A pad that heals the player, once, after it has been stood on for a while.</summary>
public sealed class HealObject : Component, ITriggerListener
{
    public Action? onCompleteHealing;
    public required float duration;

    /// <summary>Grows from nothing to its full size as the pad charges.</summary>
    public required SceneObject circleTime;

    private PlayerCombat player = null!;
    private float timer;

    public bool IsUsed => timer >= duration;

    public void OnTriggerStay(Collider other)
    {
        if (IsUsed)
            return;

        timer += Clock.PhysicsStep;
        circleTime.LocalScale = new Vector2(timer / duration);
        if (!IsUsed)
            return;

        player.CurrentStat.SetStat(StatType.Hp, player.MaxHp - 1);
        onCompleteHealing?.Invoke();
    }

    protected override void OnStart() => player = PlayerCombat.Current!;
}
