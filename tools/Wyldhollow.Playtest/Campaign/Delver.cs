/*
 * Clears a dungeon stage by stage and brings the hero back to the island. ClearRun waits for the
 * stages to exist, then alternates ClearStage and Teleport until the boss's stage is done, and
 * Leave walks into that stage's gate. ClearStage fights in short bouts, choosing the nearest enemy
 * anew for each, and then sees to the heal pad, the chests and the loot. The waits go through
 * Step, which plays one frame and throws once the run's deadline has passed.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Objects;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>
/// Plays a dungeon run as a careless player would: walks up to each enemy and stands still, dodging nothing.
/// </summary>
/// <param name="step">Plays one frame, dealing with whatever pops up.</param>
public sealed class Delver(Legs legs, Action step)
{
    private const float LongestRunSeconds = 1800;
    private const float SwordLength = 0.35f;
    private const float SecondsPerLook = 1;
    private const float LootSeconds = 1.5f;
    private const float Patience = 5;
    private const float StalemateSeconds = 20;
    private const float SidestepDistance = 2;

    private readonly List<Collider> found = [];
    /// <summary>
    /// The enemy being fought and when that began, kept across calls of Fight so that
    /// BreakStalemate can tell how long it has gone on.
    /// </summary>
    private (Enemy? Foe, float Since) bout;
    private float deadline = Clock.RealTime + LongestRunSeconds;

    private static Vector2 Here => PlayerController.Instance!.Position;

    /// <summary>
    /// The stage whose position is nearest to the hero, worked out at each call, so it changes by
    /// itself once a teleporter has moved him.
    /// </summary>
    private static Stage CurrentStage => StageManager.Instance!.Stages.MinBy(stage => stage.Position.DistanceTo(Here))!;

    private static bool IsOnSurface =>
        SceneDirector.ActiveScene.Name.Contains(Constants.SceneName.SURFACE)
            && SceneDirector.FindScene(Constants.SceneName.LOADING) is null;

    /// <summary>The triggers that a walk through the dungeon should keep out of.</summary>
    public static bool IsHazard(Collider trigger) =>
        trigger.Owner.Find<DungeonGate>() is not null || trigger.Owner.Find<GroundSpike>() is not null;

    /// <summary>From the opening of the dungeon until the island shows again. Throws when it gets stuck.</summary>
    public void ClearRun()
    {
        deadline = Clock.RealTime + LongestRunSeconds;
        Await(
            () =>
                StageManager.Instance?.Stages.Count > 0 && SceneDirector.FindScene(Constants.SceneName.LOADING) is null,
            "the dungeon to open");
        // The stage comes from ClearStage and not from before it, since a fight may have carried
        // the hero on to another one.
        while (ClearStage() is var stage && stage.type != StageType.Boss)
            Teleport(stage);

        Leave(CurrentStage);
    }

    /// <summary>Kills whatever is in the stage, and takes what it offers.</summary>
    public Stage ClearStage()
    {
        var stage = CurrentStage;
        Await(() => stage.Enemies.All(enemy => enemy.IsActive), "the enemies to show");
        // The enemies are looked up again each round, so any that appear during the fight are
        // fought too.
        while (stage == CurrentStage
            && stage.Owner.FindAllInChildren<Enemy>().Where(enemy => !enemy.IsDown).ToList() is [_, ..] enemies)
            Fight(enemies.MinBy(enemy => enemy.Position.DistanceTo(Here))!);

        // A fight on the teleporter has sent the hero on.
        if (stage != CurrentStage)
            return ClearStage();

        if (stage.Owner.FindInChildren<HealObject>() is { } pad)
            Use(pad.Position, within: 0.25f, () => pad.IsUsed, "the heal pad");

        foreach (var chest in stage.Owner.FindAllInChildren<CombatChest>())
            Use(chest.Position, within: 0.75f, () => !chest.IsClosed, chest.id);

        if (stage.type != StageType.Start)
            PickUpLoot(stage);

        return stage;
    }

    public void Teleport(Stage stage) =>
        Use(stage.teleportOut!.Position, within: 0.2f, () => CurrentStage != stage, $"the teleporter of {stage.Owner}");

    /// <summary>
    /// IsHazard counts gates among the things to keep out of, so that no earlier walk ends the run;
    /// only here does the hero walk into one on purpose.
    /// </summary>
    private void Leave(Stage stage)
    {
        var gate = stage.Owner.FindInChildren<DungeonGate>()!;
        var trigger = gate.Owner.Get<Collider>();
        if (!legs.WalkTo(gate.Position, trigger.Contains, until: () => gate.IsGone || gate.IsUsed))
            throw new InvalidOperationException($"There is no way to the gate of {stage.Owner}.");

        Await(() => IsOnSurface, "the island");
    }

    private void Fight(Enemy enemy)
    {
        BreakStalemate(enemy);
        // A foe picked at second 10 is fought until 11 at most before the nearest is chosen again,
        // and the walk to him is given up after 12.
        var lookAgainAt = Clock.Time + SecondsPerLook;
        if (!IsFoeInReach())
        {
            var hitBox = enemy.Owner.FindInChildren<Damageable>()!.Owner.Get<Collider>();
            legs.WalkTo(
                enemy.Position,
                hitBox.Contains,
                until: () => IsFoeInReach() || Clock.Time > lookAgainAt + SecondsPerLook);
        }

        // At least one frame is played even when the walk ended at once; otherwise ClearStage
        // could loop without time passing, and the deadline would never be reached.
        do
            Step($"{enemy.Owner} to die");
        while (IsFoeInReach() && Clock.Time < lookAgainAt);
    }

    // Left to himself the hero can keep making for a foe behind a pillar, and never strike the one beside him.
    private void BreakStalemate(Enemy enemy)
    {
        // A foe first picked at second 100 and still the nearest after 120 makes the hero walk
        // until he is more than 2 units from where he stood, which gives him a new angle. Clearing
        // the bout lets the next lines start its time afresh.
        if (bout.Foe == enemy && Clock.Time - bout.Since > StalemateSeconds)
        {
            var corner = Here;
            legs.WalkTo(enemy.Position, place => place.DistanceTo(corner) > SidestepDistance);
            bout = default;
        }

        if (bout.Foe != enemy)
            bout = (enemy, Clock.Time);
    }

    /// <summary>
    /// Looks for anything of the enemy faction within a sword's length, not just the enemy that
    /// Fight was given, so the hero stays put while any foe can be struck.
    /// </summary>
    private bool IsFoeInReach() =>
        Probe.Circle(Here, SwordLength, Sensor.hitFilter, found)
            .Exists(hit => hit.Owner.Find<IDamageable>()?.Faction == DamageFaction.Enemy);

    private void PickUpLoot(Stage stage)
    {
        // Gives the drops time to appear and settle before the piles are listed.
        StandUntil(() => false, LootSeconds);
        foreach (var pile in SceneDirector.FindAll<GroundProp>())
        {
            if (pile.IsActive && stage.Bound.Contains(pile.Position))
                legs.WalkTo(pile.Position, within: 1.8f, until: () => !pile.IsActive);
        }
    }

    /// <summary>Goes there and waits; again if something carried the hero off.</summary>
    private void Use(Vector2 place, float within, Func<bool> isDone, string what)
    {
        while (!isDone())
        {
            // Step is called in each round because it alone checks the deadline; frames played
            // inside the walk do not pass through it.
            Step(what);
            legs.WalkTo(place, within, until: isDone);
            StandUntil(isDone, Patience);
        }
    }

    private void StandUntil(Func<bool> condition, float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && !condition();)
            Step("the game to go on");
    }

    /// <summary>
    /// Has no time limit of its own: a condition that never comes true ends in Step's
    /// TimeoutException, which names what was awaited.
    /// </summary>
    private void Await(Func<bool> condition, string what)
    {
        while (!condition())
            Step(what);
    }

    private void Step(string waitingFor)
    {
        if (Clock.RealTime > deadline)
            throw new TimeoutException($"The run took too long, waiting for {waitingFor}.");

        step();
    }
}
