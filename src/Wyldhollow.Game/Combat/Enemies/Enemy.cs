/*
 * Runs an enemy's life from setup to death. Init reads stats, experience and loot for a level; if
 * nobody has called it by OnStart, the enemy does so itself at the current combat level. Hits come
 * in through TakeDamage, a kill pays out in OnCharacterKilled, and a later OnUpdate moves the
 * enemy into its Die state. Behaviour lives in child objects named after EnemyState, between which
 * ChangeState switches.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Enemies.States;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>
/// Any foe: takes its strength from the tables, leaves its behaviour to its states, and pays out when it dies.
/// </summary>
public class Enemy : BaseCombatCharacter
{
    private const string DropSource = "dungeon";

    public bool isBoss;
    public required StateSwitch behaviourStateMachine;
    public Label? textLevel;

    /// <summary>Raised for a critical hit that the enemy survives.</summary>
    public Action? onCriticalHit;

    private readonly List<CountObject> drop = [];

    /// <summary>0 until the enemy has been set up.</summary>
    private int expByLevel;

    private bool isDead;

    /// <summary>The stage or combat zone that it keeps to.</summary>
    public Collider? StageBound { get; private set; }

    public void Init(int level, bool isNormalMode, Collider? stageBound)
    {
        var (attack, hp) = ConfigWrapperEnemy.GetStatByLevel(id, level, isNormalMode);
        CurrentStat = new(new(StatType.Attack, attack), new(StatType.Hp, hp));
        // Cloned so that damage lowers the live stats alone and the maximum remains for the boss's
        // bar.
        BaseStat = CurrentStat.Clone();
        expByLevel = ConfigWrapperEnemy.GetExpByLevel(id, level, isNormalMode);
        textLevel?.Text = $"{level}";
        StageBound = stageBound;
        FeedBossBar();
        EnemyLoot.RollItems(ConfigWrapperEnemy.GetEnemyDropData(id, DataWrapperInfo.CombatLevel, isNormalMode), drop);
        EnemyLoot.RollEquipment(
            ConfigWrapperEquipment.GetDropDataByLevel(DataWrapperInfo.CombatLevel, isNormalMode), drop);
    }

    public bool IsInBounds(Vector2 point) => StageBound?.Contains(point) ?? true;

    /// <summary>Answers the state's object; null once the enemy is dead, because dying is final.</summary>
    public SceneObject? ChangeState(EnemyState state) =>
        ChangeState(behaviourStateMachine.Owner.FindChild(state.ToString()));

    public SceneObject? ChangeState(SceneObject? state) => isDead ? null : behaviourStateMachine.ChangeState(state);

    public override int TakeDamage(int damage, bool isCrit)
    {
        if (IsDown)
            return 0;

        var taken = base.TakeDamage(damage, isCrit);
        if (taken <= 0)
            return taken;

        CombatText.Damage(Position, taken, isCrit);
        if (isCrit)
            BaseAttackMove.PlayClip(Sounds.CriticalHit);

        // IsDown is read afresh after the damage, so a fatal critical hit does not set off a stun.
        if (isCrit && !IsDown)
            onCriticalHit?.Invoke();

        return taken;
    }

    protected override void OnCharacterKilled()
    {
        base.OnCharacterKilled();
        DataWrapperInfo.AddCombatExp(expByLevel);
        CombatText.Experience(Position, expByLevel);
        // The loot was rolled in Init. For equipment, Count carries the tier.
        foreach (var item in drop)
            GroundProp.Spawn(item.id, item.Count, Position, DropSource);

        CombatEffects.Death.SpawnPooled(Position);
        BaseAttackMove.PlayClip(Sounds.EnemyDie);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without this, an enemy enabled again after its death would refuse every change of state.
        isDead = false;
        FeedBossBar();
    }

    protected override void OnDisable()
    {
        if (isBoss)
            BossHpBarUI.Instance?.Hide();
    }

    protected override void OnStart()
    {
        // Experience other than 0 means that Init has run, and its level must not be overwritten.
        // Where no combat zone lies here, the bound is null and IsInBounds accepts every point.
        if (expByLevel != 0)
            return;

        var zone = Probe.Point(Position, LayerMask.Of(Layers.CombatZone), []).FirstOrDefault();
        Init(DataWrapperInfo.CombatLevel, isNormalMode: true, zone);
    }

    protected override void OnUpdate()
    {
        if (isDead || !IsDown)
            return;

        // The state must change before isDead is set, because from then on ChangeState refuses all
        // states, Die included.
        ChangeState(EnemyState.Die);
        isDead = true;
        healthBar.Owner.SetActive(false);
        Owner.Find<Collider>()?.Enabled = false;
    }

    private void FeedBossBar()
    {
        if (isBoss && IsActive)
            BossHpBarUI.Instance?.SubscribeStat(BaseStat, CurrentStat, id);
    }
}
