/*
 * Turns the text files of stages into scene objects. All wraps each file in a template whose
 * factory reads the text and calls Build. Build makes the floor first, because its bounds size the
 * trigger area, then adds the spawn points, the blocking edges and whatever each glyph calls for.
 * Teleporters and guarded chests come last, since they need the Stage component or the root
 * itself. Objects are placed by PositionOf, which makes the entrance the origin of the stage.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Objects;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>Builds a stage from its plan. docs/combat.md lists the glyphs.</summary>
public static class StageTemplate
{
    private const string Folder = "Stages";
    private const int TowerSpacing = 4;
    private const int GuardLevel = 4;

    // Walls stand only at the back, so nothing is ever behind one.
    private const float WallDepth = 0.5f;

    /// <summary>
    /// The query is lazy: each enumeration lists the folders again and makes new templates, so a
    /// caller that wants the same ones twice has to keep the result. A file "crypt.txt" in
    /// Stages/Boss becomes a template named "crypt" of type Boss.
    /// </summary>
    public static IEnumerable<StageManager.StageInfo> All =>
        from type in Enum.GetValues<StageType>()
        from file in ContentFolder.FilesUnder($"{Folder}/{type}", "*.txt")
        let template = new Template(
            Path.GetFileNameWithoutExtension(file), () => Build(new StagePlan(File.ReadAllText(file)), type))
        select new StageManager.StageInfo(template, type);

    public static SceneObject Build(StagePlan plan, StageType type)
    {
        var floor = new StageFloor(plan);
        var area = floor.LocalBounds;
        var root = new SceneObject().Tagged(Constants.Tag.COMBAT_ZONE).OnLayer(Layers.CombatZone)
            .With(Collider.Trigger(Footprint.Box(area.Width, area.Height).At(area.Center.X, area.Center.Y)))
            .With(floor)
            .Containing(
                Flat("Dungeon/arrival").Out(out var entrance),
                new SceneObject("Spawn points").Containing(Each(plan, 'o', () => new SceneObject()))
                    .Out(out var spawnPoints),
                new SceneObject("Edge").Containing(Edges(plan)),
                new SceneObject("Things").Containing(Things(plan, type)))
            .With(new Stage { type = type, teleportIn = entrance, spawnPosHolder = spawnPoints }, out var stage);
        // These builders have side effects, the one on the stage component and the other on root,
        // so they can run only after the chain above has produced both.
        return root.Containing(Each(plan, 'X', () => Teleporter(stage)))
            .Containing(Each(plan, 'K', () => GuardedChest(plan, root)));
    }

    /// <summary>
    /// Collected into a list at once, so that build runs exactly once for each cell, and before
    /// Containing receives the result. Guarded chests rely on this, as building one adds guards to
    /// the same root.
    /// </summary>
    private static IEnumerable<SceneObject> Each(StagePlan plan, char glyph, Func<SceneObject> build) =>
        [.. plan.CellsOf(glyph).Select(cell => build().At(plan.PositionOf(cell)))];

    private static IEnumerable<SceneObject> Edges(StagePlan plan) =>
        plan.Cells.Where(cell => IsEdge(plan, cell)).Select(cell => Edge().At(plan.PositionOf(cell)));

    /// <summary>
    /// Grown(1) takes in the diagonal neighbours too, which closes the corners. The plan's border
    /// of void is among the cells tested, so floor at the very rim of the grid is also walled in.
    /// </summary>
    private static bool IsEdge(StagePlan plan, Cell cell) =>
        !plan.IsFloor(cell) && CellBlock.Of(cell).Grown(1).Cells().Any(plan.IsFloor);

    /// <summary>
    /// A diamond of exactly one tile, so that adjoining edge cells leave no gap. It lies on the
    /// Ground layer, the one that RushAttack tests for walls.
    /// </summary>
    private static SceneObject Edge() =>
        new SceneObject("Wall").Tagged(Constants.Tag.WALL).OnLayer(Layers.Ground)
            .With(Collider.Solid(Footprint.Diamond(MapGrids.Tiles.CellSize.X, MapGrids.Tiles.CellSize.Y)));

    private static IEnumerable<SceneObject> Things(StagePlan plan, StageType type) =>
        plan.Cells.Select(cell => ThingAt(plan, cell, type)?.At(plan.PositionOf(cell))).OfType<SceneObject>();

    /// <summary>
    /// Null means that nothing is built here: either plain ground, or a glyph that Build handles
    /// apart, such as 'o', 'X', 'K' and 'g'. A digit takes its meaning from the settings of the
    /// file, and one without an entry there throws.
    /// </summary>
    private static SceneObject? ThingAt(StagePlan plan, Cell cell, StageType type) => plan[cell] switch
    {
        StagePlan.Wall => Masonry(WallAt(cell), plan, WallDepth),
        'P' => Masonry("column", plan, depth: 0).Containing(FurnitureTemplates.Solid(width: 0.9f)),
        't' => FurnitureTemplates.Torch(),
        '^' => FurnitureTemplates.Spikes(),
        'c' => FurnitureTemplates.Breakable(PropIds.Crate, "crate", CombatEffects.Splinters),
        'b' => FurnitureTemplates.Breakable(PropIds.Crate, "barrel", CombatEffects.Splinters),
        'u' => FurnitureTemplates.Breakable(PropIds.Urn, "pot", CombatEffects.Shards),
        'C' => FurnitureTemplates.Chest(ChestIds.Dungeon, ChestIds.Dungeon),
        'k' => FurnitureTemplates.Chest(ChestIds.Stash, ChestIds.Wooden),
        'G' => FurnitureTemplates.Gate(isBossGate: type == StageType.Boss),
        'H' => FurnitureTemplates.HealPad(),
        'M' => StallTemplate.Build(),
        var glyph when char.IsAsciiDigit(glyph) =>
            Scenery(plan.SceneryOf(glyph) ?? throw new FormatException($"Nothing is listed for {glyph}.")),
        _ => null,
    };

    /// <summary>
    /// Along a straight wall each fourth tile is a tall one: column 6 in row 2 adds up to 8 and
    /// qualifies, column 7 doesn't. In between, "wall" is listed twice to outweigh the worn one.
    /// </summary>
    private static string WallAt(Cell cell) =>
        (cell.X + cell.Y) % TowerSpacing == 0
            ? "wall_tall"
            : CellNoise.Pick(["wall", "wall", "wall_worn"], cell, salt: 3);

    private static SceneObject Masonry(string sprite, StagePlan plan, float depth) =>
        new SceneObject(sprite).With(new SpriteView($"Dungeon/{sprite}") { Tint = plan.Stone, Depth = depth });

    /// <summary>
    /// A solid piece calls this again with the sprite alone, which falls through to the last arm,
    /// and then gets a foot of the given width. Flat pieces are drawn in the background and block
    /// nothing.
    /// </summary>
    private static SceneObject Scenery(string[] words) => words switch
    {
        [var sprite, "flat"] => Flat(sprite),
        [var sprite, "solid", var width] => Scenery([sprite]).Containing(FurnitureTemplates.Solid(float.Parse(width))),
        _ => new SceneObject(words[0]).With(new SpriteView(words[0])),
    };

    private static SceneObject Flat(string sprite) =>
        new SceneObject(sprite)
            .With(new SpriteView(sprite) { Layer = DrawLayer.Background, Order = TerrainOrder.FlatScenery });

    /// <summary>
    /// Besides returning the pad this stores it in the stage, so if a plan has several 'X' glyphs,
    /// teleportOut ends up as the last one built.
    /// </summary>
    private static SceneObject Teleporter(Stage stage)
    {
        stage.teleportOut = FurnitureTemplates.Teleporter(out var area);
        area.Entered += stage.OnTeleportEnter;
        area.Entered += _ => CombatEffects.Departure.SpawnPooled(area.Position);
        area.Stayed += stage.OnTeleporterStay;
        return stage.teleportOut;
    }

    /// <summary>A chest that appears when the stage's own guards are dead.</summary>
    private static SceneObject GuardedChest(StagePlan plan, SceneObject stage)
    {
        var chest = FurnitureTemplates.Chest(ChestIds.Stash, ChestIds.Iron).Hidden();
        var guard = Bestiary.Of(EnemyIds.Skeleton);
        // The guards hang under the stage and not under the chest, which is hidden until they are
        // dead. Each 'K' places a set of its own on the 'g' cells.
        stage.Containing(new SceneObject("Guards")
            .Containing(
                Each(plan, 'g', () => EnemyTemplate.Build(guard).With(new EnemyLevelSetter { level = GuardLevel })))
            .With(new EnemyHolder(), out var guards));
        // Reveals the chest through the reference caught here, so the holder needs to know nothing
        // about chests.
        guards.onAllEnemiesKilled = () =>
        {
            chest.SetActive(true);
            CombatEffects.Death.SpawnPooled(chest.Position);
        };
        return chest;
    }
}
