/*
 * Runs a room from set-up to exit. StageManager calls Init, which loads the enemies and puts them
 * to sleep at random spawn points; the player's entry wakes them. Kill messages then shrink the
 * set of living enemies until the room is cleared, or revive the player if he fell here.
 * Separately, standing on the teleporter for long enough moves him to the next stage's entrance.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Hero;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>
/// One room of a run: wakes its enemies when the player walks in, and sends him on through its teleporter.
/// </summary>
public sealed class Stage : Component, ITriggerListener, IMessageHandle
{
    private const float TeleportSeconds = 1;
    private const float CurtainSeconds = 0.5f;

    /// <summary>
    /// Shared by the stages, since each of them hears of the player's death and only the one he is
    /// fighting in may revive him. It changes only on entering a room with living enemies.
    /// </summary>
    private static readonly RunLocal<Stage?> currentStagePlayerIsIn = new();

    public required StageType type;
    public required SceneObject teleportIn;

    /// <summary>The last stage has none.</summary>
    public SceneObject? teleportOut;

    public required SceneObject spawnPosHolder;

    private readonly HashSet<BaseCombatCharacter> enemies = [];
    private SceneObject? nextStageTeleporter;
    private float teleporterTimer;

    public bool HoldsFight => type is StageType.Boss or StageType.NormalMob;

    /// <summary>Those still alive.</summary>
    public IReadOnlyCollection<BaseCombatCharacter> Enemies => enemies;

    public Collider Bound => Owner.Get<Collider>();

    private static PlayerController Player => PlayerController.Instance!;

    public void Init(SceneObject? next, IReadOnlyList<(int LevelOffset, Template Template)> enemiesInfo)
    {
        // Stored before the early return, because rest rooms need a way onward too. It is null for
        // the last stage.
        nextStageTeleporter = next;
        if (!HoldsFight)
            return;

        var freePoints = spawnPosHolder.Children.ToList();
        // One shuffle, then each enemy takes the last point and removes it, so no two share a
        // point.
        Chance.Shuffle(freePoints);
        foreach (var (levelOffset, template) in enemiesInfo)
            AssetLoader.Instantiate(
                template, Owner, made => Enlist(made.Get<Enemy>(), levelOffset, freePoints, enemiesInfo.Count));

        // On the first run the player is put straight into the enemy room and shown its exit, so
        // such a room must have a teleportOut.
        if (type == StageType.NormalMob && DungeonProgress.IsFirstRun)
        {
            Player.WarpTo(teleportIn.Position);
            DungeonHint.Show(teleportOut!, teleportOut!.Position, "tut_dungeon", "Find way to the portal");
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // An empty set means a rest room, a cleared room or enemies that are still loading. In the
        // last case Enlist resets the collider once all have arrived, so that the entry is
        // reported again.
        if (!other.IsPlayer || enemies.Count == 0)
            return;

        foreach (var enemy in enemies)
            enemy.Owner.SetActive(true);

        Bus.Send(OzmMessageType.OnEnterStage, type);
        currentStagePlayerIsIn.Value = this;
    }

    /// <summary>
    /// Each entry starts the wait over, so time from a visit that was cut short does not count.
    /// </summary>
    public void OnTeleportEnter(Collider other) => teleporterTimer = 0;

    public void OnTeleporterStay(Collider other)
    {
        if (!other.IsPlayer || nextStageTeleporter is not { } next)
            return;

        // Adds one physics step per call; with a step of 0.02, the wait takes about 50 calls.
        if (teleporterTimer < TeleportSeconds)
        {
            teleporterTimer += Clock.PhysicsStep;
            return;
        }

        teleporterTimer = 0;
        TeleportCut.Instance!.Show();
        PlayerCombat.Current!.healthBar.Owner.SetActive(false);
        // The move waits half a second so that it happens behind the curtain that Show has
        // started.
        After(CurtainSeconds, () => Player.WarpTo(next.Position));
    }

    public void Handle(Message message)
    {
        var killed = message.Get<BaseCombatCharacter>(0);
        // Remove is false for a fighter from another room or one already counted, so only the
        // death of this room's last enemy clears it.
        if (enemies.Remove(killed) && enemies.Count == 0)
            Clear();
        else if (killed is PlayerCombat && currentStagePlayerIsIn.Value == this)
            RevivePlayer();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCharacterKilled);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCharacterKilled);

    private void Enlist(Enemy enemy, int levelOffset, List<SceneObject> freePoints, int expected)
    {
        if (freePoints.Count == 0)
        {
            Log.Error($"enemyInfo.assetRef {type} {spawnPosHolder.Children.Count}");
            return;
        }

        enemy.Position = freePoints[^1].Position;
        freePoints.RemoveAt(freePoints.Count - 1);
        enemy.Init(DataWrapperInfo.CombatLevel.Plus(levelOffset), !PlayerPrefController.HardMode, Bound);
        enemies.Add(enemy);
        enemy.Owner.SetActive(false);

        // A player who is here already has to be seen entering.
        if (enemies.Count == expected)
            Bound.Reset();
    }

    /// <summary>
    /// Goes back to this room's own entrance, and moves before Reveal, which expects the move to be
    /// done.
    /// </summary>
    private void RevivePlayer()
    {
        Player.WarpTo(teleportIn.Position);
        TeleportCut.Instance!.Reveal();
        CombatEffects.Healing.SpawnPooled(teleportIn.Position);
    }

    /// <summary>
    /// Enemy rooms only announce that they are cleared; the boss room also records the run as won,
    /// which advances the dungeon loop.
    /// </summary>
    private void Clear()
    {
        Sounds.Win.Play();
        Bus.Send(OzmMessageType.OnClearStage, type);
        if (type == StageType.Boss)
            DungeonProgress.RecordClear();
    }
}
