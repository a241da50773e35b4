/*
 * Runs the hero's automatic swings, the damage he takes, his healing and his statistics. Each
 * physics step looks for a hostile in checkAttackCollider and, if it finds one, asks the animation
 * machine for a swing. The clip's WeaponHit event then calls CheckHitTarget, which queries
 * hitCollider anew and lands the blows. Contact with combat zones shows or hides combatGroup, and
 * no swing is requested while it is hidden. Messages from the bus renew the statistics, and a
 * routine started in OnEnable restores hit points once regenCooldown has run out.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Hero;

/// <summary>The hero's fighting side: he swings by himself at whatever is in range while nobody steers him.</summary>
public sealed class PlayerCombat : BaseCombatCharacter, IForceTaker, ILifeSteal, IMessageHandle
{
    /// <summary>
    /// Limits the colliders examined, not the foes struck: one that is not hostile uses up a place
    /// too.
    /// </summary>
    private const int MostTargets = 10;
    private const int SwingCount = 3;
    private const float RegenCooldownSeconds = 5;
    private const float RegenIntervalSeconds = 2;
    private const float StunSeconds = 1;
    private const string StunClip = "Stun";

    private static readonly OzmMessageType[] StatChanges =
    [
        OzmMessageType.OnEquipEquipment,
        OzmMessageType.OnUnequipEquipment,
        OzmMessageType.OnCombatLevelUp,
        OzmMessageType.OnUpgradeEquipment,
        OzmMessageType.OnTierUpEquipment,
    ];

    /// <summary>Shown only inside combat zones.</summary>
    public required SceneObject combatGroup;

    public required Collider hitCollider;
    public required Collider checkAttackCollider;
    public required IReadOnlyList<BaseAttackMove> attackMoves;
    public required Rig skeletonView;
    public required Label textLevel;

    /// <summary>Where he gets up after dying on an island.</summary>
    public required Vector2 spawnPos;

    /// <summary>
    /// Shared by the swing and the search for a target, so each runs its own query before reading
    /// it.
    /// </summary>
    private readonly List<Collider> targetHits = new(MostTargets);
    /// <summary>
    /// A set, because zones may overlap: leaving one of two keeps him in his fighting posture.
    /// </summary>
    private readonly HashSet<SceneObject> combatZoneInContacts = [];
    private PlayerController controller = null!;
    /// <summary>
    /// Seconds until regeneration may resume. Landing a blow, being attacked and being enabled each
    /// set it back to 5.
    /// </summary>
    private float regenCooldown;

    public static PlayerCombat? Current => PlayerController.Instance?.Owner.Find<PlayerCombat>();

    private AnimationMachine Machine => animator.animator;

    public void Handle(Message message)
    {
        UpdateStats();
        if (message.type == OzmMessageType.OnCombatLevelUp)
            ShowLevel();
        else if (message.type is OzmMessageType.OnEquipEquipment or OzmMessageType.OnUnequipEquipment)
            ChangeSkins();
    }

    /// <summary>Takes over new statistics. The hit points already lost stay lost, but a refresh never kills.</summary>
    public void UpdateStats()
    {
        // The loss must be worked out before CopyStats replaces the statistics. With 70 of 100
        // left, the loss is 30: a new maximum of 120 gives 90, and one of 20 gives 1 instead of
        // -10.
        var lost = (int)(MaxHp - Hp);
        CopyStats();
        SetHp(Math.Max(MaxHp - lost, 1));
    }

    public void ChangeSkins() => skeletonView.SetSkins(EquipmentSkins.Worn());

    /// <summary>
    /// Called by the animation event, not at the start of the swing, so a target that has left
    /// hitCollider by then is missed. The swing sounds either way.
    /// </summary>
    public void CheckHitTarget()
    {
        Sounds.Swing.Play();
        hitCollider.Overlapping(Sensor.hitFilter, targetHits);
        for (var i = 0; i < Math.Min(targetHits.Count, MostTargets); i++)
        {
            if (HostileOn(targetHits[i]) is not { } target)
                continue;

            attackMoves[0].Land(this, target);
            regenCooldown = RegenCooldownSeconds;
        }
    }

    public override int TakeDamage(int damage, bool isCrit)
    {
        // Set before the outcome is known, so a dodged attack holds up regeneration as well.
        regenCooldown = RegenCooldownSeconds;
        var taken = base.TakeDamage(damage, isCrit);
        if (taken > 0)
        {
            CombatText.Wound(Position, taken, isCrit);
            Sounds.Hurt.Play();
        }
        else if (damage > 0)
        {
            CombatText.Dodge(Position);
            Sounds.Dodge.Play();
        }

        return taken;
    }

    /// <summary>
    /// Movement stays locked until ShakeOffStun runs a second later. Speed is set to 0 so that the
    /// animation machine does not keep the value he was running with.
    /// </summary>
    public void TakeForce(Vector2 direction)
    {
        KnockBack(direction);
        animator.PlayAnimation(StunClip);
        Machine.SetFloat(HumanoidParameters.Speed, 0);
        controller.LockMovement();
        this.DelayInvoke(ShakeOffStun, StunSeconds);
    }

    /// <summary>
    /// The cast drops fractions, so a share of 0.75 becomes 0 and Heal then does nothing, not even
    /// show an effect.
    /// </summary>
    public void StealLife(int damageDealt) =>
        Heal((int)(CurrentStat.GetStat(StatType.LifeSteal) * damageDealt / Percent));

    public void ShowHealed()
    {
        healthBar.SetValue(Hp, MaxHp);
        CombatEffects.Healing.SpawnPooled(Position);
        BaseAttackMove.PlayClip(Sounds.Heal);
    }

    public void CheckEnterCombatZone(Collider collision)
    {
        if (collision.Owner.Tag == Constants.Tag.COMBAT_ZONE && combatZoneInContacts.Add(collision.Owner))
            UpdatePosture();
    }

    public void CheckExitCombatZone(Collider collision)
    {
        if (combatZoneInContacts.Remove(collision.Owner))
            UpdatePosture();
    }

    protected override void OnCharacterKilled()
    {
        CombatEffects.Death.SpawnPooled(Position);
        Sounds.Lose.Play();
        base.OnCharacterKilled();
        // Refilled after the base class has dealt with the death. In a dungeon he is not moved
        // from here; in other modes he warps to spawnPos.
        SetHp(MaxHp);
        if (PlayerPrefController.CurrentMapMode != MapMode.Dungeon)
            controller.WarpTo(spawnPos);
    }

    protected override void OnWake() => controller = Owner.Get<PlayerController>();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Has to come before CopyStats, which clones the PlayerStats prepared here.
        DataWrapperEquipment.InitPlayerStats();
        CopyStats();
        ShowLevel();
        ChangeSkins();
        regenCooldown = RegenCooldownSeconds;
        StartRoutine(Regenerate());
        Bus.Subscribe(this, StatChanges);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, StatChanges);

    protected override void OnStart() => animator.SubscribeEvent(CheckHitTarget, HumanoidEvents.WeaponHit);

    protected override void OnPhysicsStep()
    {
        // Cleared on every step, so that a swing is requested only on steps that find a target
        // while nobody touches the screen.
        Machine.SetInt(HumanoidParameters.Attack, 0);
        if (Pointer.IsTouching || !combatGroup.IsActive || FindTarget() is not { } target)
            return;

        Machine.SetInt(HumanoidParameters.Attack, Chance.Range(1, SwingCount + 1));
        controller.ChangePose(target.GetObject().Position - Position);
    }

    /// <summary>
    /// Returns the first hostile in the order of the query, which need not be the nearest.
    /// </summary>
    private IDamageable? FindTarget()
    {
        checkAttackCollider.Overlapping(Sensor.hitFilter, targetHits);
        for (var i = 0; i < Math.Min(targetHits.Count, MostTargets); i++)
        {
            if (HostileOn(targetHits[i]) is { } target)
                return target;
        }

        return null;
    }

    private IDamageable? HostileOn(Collider collider) =>
        collider.Owner.Find<IDamageable>() is { } target && target.Faction != faction ? target : null;

    private void CopyStats()
    {
        // Two clones, so that BaseStat and CurrentStat are separate objects from each other and
        // from the shared PlayerStats.
        BaseStat = DataWrapperEquipment.PlayerStats.Clone();
        CurrentStat = DataWrapperEquipment.PlayerStats.Clone();
    }

    private void ShowLevel() => textLevel.Text = $"{DataWrapperInfo.CombatLevel}";

    private void UpdatePosture()
    {
        var isFighting = combatZoneInContacts.Count > 0;
        combatGroup.SetActive(isFighting);
        Machine.SetBool(HumanoidParameters.Combat, isFighting);
        controller.SetQuestArrowTarget();
    }

    private void ShakeOffStun()
    {
        controller.UnlockMovement();
        animator.PlayAnimation(AnimationHumanoid.Idle);
    }

    private void Heal(int amount)
    {
        if (amount <= 0)
            return;

        SetHp(Hp + amount);
        CombatText.Healing(Position, amount);
        ShowHealed();
    }

    /// <summary>
    /// Waits out the cooldown frame by frame, then heals at intervals of 2 seconds while hit points
    /// are missing. The interval is multiplied in before the cast, so a rate of 0.6 a second yields
    /// 1 per interval, where casting first would yield 0.
    /// </summary>
    private IEnumerable<Wait> Regenerate()
    {
        while (true)
        {
            while (regenCooldown > 0)
            {
                yield return Wait.Frame;
                regenCooldown -= Clock.Delta;
            }

            yield return Wait.Seconds(RegenIntervalSeconds);
            if (Hp < MaxHp)
                Heal((int)(CurrentStat.GetStat(StatType.Regen) * MaxHp / Percent * RegenIntervalSeconds));
        }
    }
}
