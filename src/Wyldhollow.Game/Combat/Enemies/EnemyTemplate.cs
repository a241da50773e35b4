/*
 * Assembles the scene object of an enemy from its kind. Build makes the body, figure, hit box and
 * an empty state switch, then the Enemy component, and the Add methods hang markers, states and
 * sensors on these. The sensors drive the states: sight starts a chase, leaving the pursuit area
 * ends it, and the attack ranges feed StateAttack. The radii of the ovals hold for size 1 and are
 * multiplied by the kind's Size. Level and stats are not set here but by Enemy.Init.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat.Enemies.States;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>An enemy of any kind: its body, its figure, its senses and its states.</summary>
public static class EnemyTemplate
{
    private const string WarningBone = "danger";
    private const float BodyRadius = 0.3f;
    private const float KnockBackDrag = 24;
    private const float StunSeconds = 1.1f;
    private const float Graze = 0.15f;

    // All head for the farthest wall, so at one pace a crowd would march in step and meet in the middle.
    private const float SlowestStroll = 0.15f;
    private const float FastestStroll = 0.75f;

    // A blow is begun well inside its reach, so that it takes a few steps to get out of it.
    private const float StrikeShare = 0.68f;

    /// <summary>The radii within which an enemy of the usual size notices the hero.</summary>
    public static readonly Vector2 Sight = new(4.6f, 3);

    private static readonly Vector2 HitBox = new(0.85f, 0.58f);
    private static readonly Vector2 MovingRange = new(3.6f, 2.4f);
    /// <summary>
    /// Wider than Sight, so that a chase does not flicker at the edge: at size 1, a hero 6 units to
    /// the side is too far to be noticed but not far enough to shake off a pursuer.
    /// </summary>
    private static readonly Vector2 Pursuit = new(8, 5.5f);
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Ground, Layers.Character, Layers.Default);

    public static SceneObject Build(EnemyKind kind)
    {
        var root = new SceneObject(kind.Id)
            .With(new Body { Drag = KnockBackDrag, Mass = kind.Frame == EnemyFrame.Boss ? 30 : 0.5f })
            .With(new Collider(Footprint.Circle(BodyRadius * kind.Size)) { Meets = Obstacles })
            .Containing(
                new SceneObject("Stature").Scaled(kind.Size)
                    .Containing(CharacterAnimationController.Build(kind.Rig, out var figure)),
                Damageable.Build(Oval(HitBox * kind.Size), out _).Out(out var hitBox),
                new SceneObject("Attack areas").Out(out var attackAreas),
                new SceneObject("States").With(new StateSwitch()).Out(out var states))
            .With(new AnimatedObject { animationController = figure });
        // From here on the order counts. Fighter needs the state switch made above, AddState
        // reaches that switch through the enemy, and AddSleep looks up the sensors that AddRoaming
        // creates.
        var enemy = root.Add(Fighter(kind, root, figure, states.Get<StateSwitch>()));
        AddMarkers(kind, root, figure.skeleton);
        AddRoaming(kind, enemy);
        AddAttack(kind, enemy, attackAreas);
        AddState(EnemyState.Die, new StateDie { self = enemy }).Owner.Add(new SuspendObjects(hitBox));
        if (kind.Sleeps)
            AddSleep(enemy, attackAreas);

        // A boss gets no Stun state and its onCriticalHit stays null, so a critical hit does not
        // break off its move.
        if (!enemy.isBoss)
            AddStun(enemy, attackAreas);

        return root;
    }

    private static Enemy Fighter(
        EnemyKind kind, SceneObject root, CharacterAnimationController figure, StateSwitch states)
    {
        root.Containing(HealthBar(kind, out var bar, out var level));
        var parts = new Parts(kind.Id, bar, root.Get<Body>(), figure, states);
        // The last arm takes Boss and any frame without an arm of its own, so a new frame needs
        // one here or it will be built as a boss.
        Enemy enemy = kind.Frame switch
        {
            EnemyFrame.Beast => Beast(parts),
            EnemyFrame.Humanoid => Humanoid(parts),
            _ => Boss(parts),
        };
        enemy.textLevel = level;
        return enemy;
    }

    /// <summary>
    /// Puts the bar just above the scaled drawing: height 1.4 at size 2 gives 1.4 * 2 + 0.24 =
    /// 3.04.
    /// </summary>
    private static SceneObject HealthBar(EnemyKind kind, out ProgressBar bar, out Label level) =>
        HealthBarTemplate.Build(Theme.Red, width: 78, out bar, out level).At(0, kind.Height * kind.Size + 0.24f);

    private static NormalBeast Beast(Parts parts) => new()
    {
        id = parts.Id,
        healthBar = parts.HealthBar,
        rb = parts.Body,
        animator = parts.Figure,
        behaviourStateMachine = parts.States,
    };

    private static NormalHumanoid Humanoid(Parts parts) => new()
    {
        id = parts.Id,
        healthBar = parts.HealthBar,
        rb = parts.Body,
        animator = parts.Figure,
        behaviourStateMachine = parts.States,
    };

    private static SimpleBoss Boss(Parts parts) => new()
    {
        id = parts.Id,
        healthBar = parts.HealthBar,
        rb = parts.Body,
        animator = parts.Figure,
        behaviourStateMachine = parts.States,
        isBoss = true,
    };

    /// <summary>
    /// Adds the warnings that the kind's moves call for. The tests are independent, so a kind with
    /// both a rush and a jump gets the bone, the arrow and the landing ring.
    /// </summary>
    private static void AddMarkers(EnemyKind kind, SceneObject root, Rig rig)
    {
        // The warning lies under everyone's feet, and must stay readable while its maker flickers from a hit.
        if (kind.Moves.Any(move => move is not RushAttack))
            rig.Owner.Add(new RigPart(rig, WarningBone) { Layer = DrawLayer.Background });

        if (kind.Moves.Any(move => move is RushAttack))
        {
            // The arrow hangs below an object squeezed by Flattening, which ChargeArrow.Show
            // reckons with. Charger hides it at the start, until a charge is aimed.
            var arrow = new ChargeArrow(width: 0.8f * kind.Size) { Layer = DrawLayer.Background };
            root.With(new Charger { chargeArrow = arrow })
                .Containing(
                    new SceneObject("Ground").Scaled(1, ChargeArrow.Flattening)
                        .Containing(new SceneObject("Arrow").With(arrow)));
        }

        if (kind.Moves.Any(move => move is JumpAttack))
        {
            var marker = new SceneObject("Landing").Scaled(kind.Reach.X * kind.Size)
                .Containing(
                    new SceneObject("Ring").With(new SpriteView("Dungeon/landing") { Layer = DrawLayer.Background }))
                .With(new AnimationMachine("landing_marker"));
            root.With(new Targeter { targetPointer = marker }).Containing(marker);
        }
    }

    private static void AddRoaming(EnemyKind kind, Enemy enemy)
    {
        var idle = AddState(EnemyState.Idle, new StateIdle { self = enemy });
        // Rolled once per enemy, so each keeps its own pace: a speed of 1.8 gives a stroll between
        // 0.27 and 1.35. The chase uses the full speed.
        var stroll = kind.Speed * Chance.Range(SlowestStroll, FastestStroll);
        var wander = AddState(EnemyState.Wander, new StateWander { self = enemy, speed = stroll });
        var chase = AddState(EnemyState.Chasing, new StateChase
        {
            self = enemy,
            speed = kind.Speed,
            closestApproach = HitBox.Y * kind.Size,
        });
        chase.Owner.Add(new Collider(Footprint.Circle(BodyRadius))
        {
            IsTrigger = true,
            ReportsToBody = false,
            Meets = LayerMask.Of(Layers.CombatZone),
        });
        // A sleeper's default is replaced later, in AddSleep.
        enemy.behaviourStateMachine.DefaultState = idle.Owner;

        enemy.Owner.Containing(
            Sensor.Build("Sight", Oval(Sight * kind.Size), out var sight, Sensor.Hero),
            Sensor.Build("Pursuit", Oval(Pursuit * kind.Size), out var pursuit, Sensor.Hero));
        // Both calm states listen to Stayed rather than to an entry, so a hero who is already
        // within sight when the enemy calms down is noticed again.
        sight.Stayed += idle.CheckStartChase;
        sight.Stayed += wander.CheckStartChase;
        pursuit.Exited += chase.CheckStopChase;
    }

    private static void AddAttack(EnemyKind kind, Enemy enemy, SceneObject attackAreas)
    {
        // Keeps the order of the kind's moves, on which StateAttack relies: index 0 is the normal
        // move, and the others are tried only while special moves are allowed.
        var moves = kind.Moves.Select(move => Config(kind, move, attackAreas)).ToArray();

        // A boss arms its special moves itself; anyone else opens with one.
        var attack = AddState(EnemyState.Attacking, new StateAttack
        {
            self = enemy,
            attackMoves = moves,
            canUseSpecialSkill = true,
        });
        // The sender must sit on the range sensor's own object, because it passes on the collider
        // beside it, and CheckAttack tells by that collider which move is meant.
        foreach (var move in moves)
            move.checkAttackCollider.Owner.Add(new SendAttackInfo { stateAttack = attack });
    }

    private static StateAttack.AttackMoveConfig Config(EnemyKind kind, BaseAttackMove move, SceneObject attackAreas)
    {
        var reach = kind.Reach * kind.Size;
        // A normal attack with reach (1.15, 0.78) at size 1 starts within (0.78, 0.53) and hits
        // within (1, 0.63). Moves that carry the enemy along start from the wider MovingRange
        // instead.
        var range = move is NormalAttack ? reach * StrikeShare : MovingRange * kind.Size;

        // A charge hurts, and meets walls, just round the body. Other blows spare one who only grazes their mark.
        var blow = move is RushAttack
            ? Footprint.Circle(BodyRadius * kind.Size + Graze)
            : Oval(reach - new Vector2(Graze));
        // The range is limited to the hero, as it decides when to attack. The blow has no such
        // filter here, because StateAttack filters the overlaps itself when the move lands.
        attackAreas.Containing(
            Sensor.Build($"{move.id} range", Oval(range), out var area, Sensor.Hero),
            Sensor.Build($"{move.id} blow", blow, out var hit));
        var clip =
            move switch { RushAttack => EnemyClips.Aim, JumpAttack => EnemyClips.Crouch, _ => EnemyClips.Attack };
        return new() { animation = clip, data = move, hitCollider = hit, checkAttackCollider = area };
    }

    /// <summary>
    /// Must run after AddRoaming: it finds Sight and Pursuit by name, and its default state has to
    /// replace Idle. The hero wakes the sleeper by coming into sight, and the same pursuit area
    /// that ends a chase governs its return to sleep.
    /// </summary>
    private static void AddSleep(Enemy enemy, SceneObject attackAreas)
    {
        var asleep = AddState(EnemyState.Inactive, new StateInactive { self = enemy });
        asleep.Owner.Add(new SuspendObjects(attackAreas, enemy.healthBar.Owner.Children[0]));
        enemy.behaviourStateMachine.DefaultState = asleep.Owner;
        enemy.Owner.FindChild("Sight")!.Get<Collider>().Stayed += asleep.CheckActivate;
        enemy.Owner.FindChild("Pursuit")!.Get<Collider>().Exited += asleep.CheckDeactive;
    }

    /// <summary>
    /// Makes a critical hit enter the Stun state. That disables the attack state, which abandons
    /// the move in progress.
    /// </summary>
    private static void AddStun(Enemy enemy, SceneObject attackAreas)
    {
        var stun = AddState(EnemyState.Stun, new StateStun { self = enemy, duration = StunSeconds });
        stun.Owner.Add(new SuspendObjects(attackAreas));
        enemy.onCriticalHit = () => stun.ChangeState();
    }

    /// <summary>
    /// The object is named after the enum value because Enemy.ChangeState finds it by that name. It
    /// is hidden before the state is added, since being shown means being entered. The state's self
    /// must already be set.
    /// </summary>
    private static T AddState<T>(EnemyState name, T state)
        where T : BaseCombatState
    {
        state.self.behaviourStateMachine.Owner.Containing(new SceneObject(name.ToString()).Hidden().With(state));
        return state;
    }

    /// <summary>
    /// Turns radii into the full width and height that the footprint takes: (4.6, 3) becomes 9.2 by
    /// 6.
    /// </summary>
    private static Footprint Oval(Vector2 radii) => Footprint.Oval(2 * radii.X, 2 * radii.Y);

    /// <summary>What every kind of fighter is wired to.</summary>
    private sealed record Parts(
        string Id, ProgressBar HealthBar, Body Body, CharacterAnimationController Figure, StateSwitch States);
}
