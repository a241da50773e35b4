/*
 * Set-up runs as a routine in two steps: spawn a random stage for each slot of the drawn layout,
 * then, once all have loaded, link them and hand out the enemies. Loads report back through
 * callbacks, so the routine polls a counter between the steps. An exception or a missing stage
 * sets hasFailed, which ends the wait and sends the player back to the island.
 */
using Wyldhollow.Engine.Assets;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>Lays out a run when the dungeon opens: its stages in a row, far apart, and their enemies.</summary>
public sealed class StageManager : SceneSingleton<StageManager>
{
    private const float StageSpacing = 300;
    private const float PollSeconds = 0.03f;

    public required IReadOnlyList<StageInfo> stageInfos;
    public required IReadOnlyList<EnemyRef> mobTemplates;
    public required SceneObject stageHolder;

    /// <summary>
    /// Sized for the whole run before any load begins. Loads may finish in any order, so slots can
    /// be empty until stageSpawnedCount equals the length.
    /// </summary>
    private Stage[] stageSpawned = [];
    private int stageSpawnedCount;
    private bool hasFailed;

    /// <summary>From start to boss; empty until the run is ready.</summary>
    public IReadOnlyList<Stage> Stages { get; private set; } = [];

    /// <summary>
    /// An unknown id throws; during set-up Attempt catches that and the run is given up.
    /// </summary>
    public Template GetEnemyRef(string id) =>
        mobTemplates.FirstOrDefault(mob => mob.name == id)?.templateRef
            ?? throw new KeyNotFoundException($"No enemy has the id {id}.");

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        // Assigned inside the step below. If that throws first, hasFailed keeps Populate from ever
        // using the null.
        DungeonConfig pattern = null!;
        Attempt(() => SpawnStages(RunLayout.Draw(pattern = DungeonProgress.NextPattern)));
        while (!hasFailed && stageSpawnedCount < stageSpawned.Length)
            yield return Wait.RealSeconds(PollSeconds);

        if (!hasFailed)
            Attempt(() => Populate(pattern));

        if (!hasFailed)
            yield break;

        // The way back cannot begin while the way here is still ending.
        yield return Wait.Until(() => SceneDirector.FindScene(Constants.SceneName.LOADING) is null);
        DungeonGate.ReturnToSurface();
    }

    /// <summary>
    /// Steps run through here because an iterator cannot yield inside a try block that has a catch.
    /// </summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            hasFailed = true;
        }
    }

    private void SpawnStages(List<StageType> seed)
    {
        stageSpawned = new Stage[seed.Count];
        // A copy, so that striking out used stages leaves stageInfos whole.
        var candidates = stageInfos.ToList();
        foreach (var (slot, type) in seed.Index())
        {
            var fitting = candidates.FindAll(info => info.type == type);
            var template = fitting.Count > 0
                ? Chance.Pick(fitting).stage
                : throw new InvalidOperationException($"No {type} stage is left.");
            // Drops each entry with this template, so a stage listed twice still appears only once
            // in a run.
            candidates.RemoveAll(info => info.stage == template);
            AssetLoader.Instantiate(
                template, stageHolder, made => Place(template, made, slot), onFailed: () => ReportMissing(template));
        }
    }

    private void Place(Template template, SceneObject made, int slot)
    {
        if (made.Find<Stage>() is not { } stage)
        {
            ReportMissing(template);
            return;
        }

        // Slot 0 lies at x 0 and slot 2 at 600.
        stage.Position = new Vector2(StageSpacing * slot, 0);
        stageSpawned[slot] = stage;
        stageSpawnedCount++;
    }

    private void ReportMissing(Template template)
    {
        Log.Error($"{template.Name} not exist");
        hasFailed = true;
    }

    private void Populate(DungeonConfig pattern)
    {
        // Groups are dealt in order to the rooms that hold a fight, so the boss, being last, gets
        // the group after those of the enemy rooms. With too few groups Dequeue throws and the run
        // fails.
        var groups = new Queue<EnemyConfig>(pattern.enemyConfigs);
        foreach (var (slot, stage) in stageSpawned.Index())
        {
            var enemies = stage.HoldsFight ? groups.Dequeue().data : [];
            // Past the end ElementAtOrDefault gives null, which leaves the boss stage without a
            // next teleporter.
            stage.Init(stageSpawned.ElementAtOrDefault(slot + 1)?.teleportIn, [.. enemies.SelectMany(OneByOne)]);
        }

        // Published only after each stage has been through Init, so a reader sees either no stages
        // or all of them linked.
        Stages = stageSpawned;
    }

    /// <summary>
    /// An entry with a count of 3 becomes three equal pairs, one for each enemy to load. The id is
    /// looked up even when the count is 0.
    /// </summary>
    private IEnumerable<(int LevelOffset, Template Template)> OneByOne(EnemyInfo info) =>
        Enumerable.Repeat((info.levelOffset, GetEnemyRef(info.id)), info.count);

    /// <summary>A stage that a run may draw.</summary>
    public sealed record StageInfo(Template stage, StageType type);

    /// <summary>The template of the enemy that patterns call by this name.</summary>
    public sealed record EnemyRef(string name, Template templateRef);
}
