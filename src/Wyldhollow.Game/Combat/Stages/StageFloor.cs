/*
 * Chooses and places the sprites of a stage's floor once, in the constructor, and paints that list
 * again on each draw. The order of the list is the order of painting: ledges, then water, then
 * surfaces, so later pieces cover earlier ones. Each cell that is neither void nor water gets a
 * surface, even under a wall or a chest. StageTemplate sizes the stage's trigger area by the
 * resulting bounds.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.Combat.Stages;

/// <summary>Draws a stage's flagstones, its pools and the ledges where it breaks off over the dark.</summary>
public sealed class StageFloor : Drawable
{
    private const char Flagstone = '.';
    private const char Paving = '=';
    private const char Carpet = '%';
    private const float WornShare = 0.2f;

    private static readonly Cell NextColumn = new(1, 0);
    private static readonly Cell NextRow = new(0, 1);
    private static readonly Vector2 WaterLevel = new(0, -0.2f);
    private static readonly string[] WornStones = ["floor_cracked", "floor_chipped", "floor_split"];

    private readonly List<(Sprite Sprite, Matrix3x2 Place, Look Look)> pieces = [];

    public StageFloor(StagePlan plan)
    {
        (Layer, Order) = (DrawLayer.Background, TerrainOrder.Ground);
        var masonry = plan.Cells.Where(cell => !IsOpen(plan[cell])).ToList();
        foreach (var cell in masonry)
        {
            // Rows run to the lower left on screen, so an open cell in the next row bares the left
            // side of this one.
            if (IsOpen(plan[cell + NextRow]))
                Lay("ledge_left", plan.PositionOf(cell), plan.Stone);

            if (IsOpen(plan[cell + NextColumn]))
                Lay("ledge_right", plan.PositionOf(cell), plan.Stone);
        }

        foreach (var cell in plan.CellsOf(StagePlan.Water))
            Lay("water", plan.PositionOf(cell) + WaterLevel, Color.White);

        foreach (var cell in masonry)
            Lay(
                SurfaceOf(plan, cell),
                plan.PositionOf(cell),
                GroundOf(plan, cell) == Carpet ? Color.White : plan.Stone);

        // Aggregate has no seed and would throw on an empty list, but a plan must hold one
        // entrance, and that cell lays a surface.
        LocalBounds = pieces.Select(piece => piece.Sprite.Bounds.Transformed(piece.Place))
            .Aggregate((all, next) => all.Union(next));
    }

    public override Rect LocalBounds { get; }

    protected override bool NotesBoundsChanges => true;

    protected override void Draw(Painter painter)
    {
        foreach (var (sprite, place, look) in pieces)
            painter.Draw(sprite, place, look);
    }

    private static bool IsOpen(char glyph) => glyph is StagePlan.Void or StagePlan.Water;

    /// <summary>A thing stands on whatever lies on both sides of it.</summary>
    private static char GroundOf(StagePlan plan, Cell cell)
    {
        if (plan[cell] is Paving or Carpet or Flagstone)
            return plan[cell];

        // Columns are tried before rows. A chest in "=C=" stands on paving; in "=C%" the sides
        // differ, so the rows decide, and failing them it is flagstone.
        return Between(NextColumn) ?? Between(NextRow) ?? Flagstone;

        char? Between(Cell step) =>
            plan[cell + step] is Paving or Carpet && plan[cell + step] == plan[cell - step] ? plan[cell + step] : null;
    }

    private static string SurfaceOf(StagePlan plan, Cell cell) => GroundOf(plan, cell) switch
    {
        Carpet => "carpet",
        Paving => "floor_paved",
        _ when CellNoise.At(cell, salt: 1) < WornShare => CellNoise.Pick(WornStones, cell, salt: 2),
        _ => (cell.X + cell.Y) % 2 == 0 ? "floor_light" : "floor_dark",
    };

    private void Lay(string sprite, Vector2 place, Color tint) =>
        pieces.Add((Sprites.Get($"Dungeon/{sprite}"), Matrix3x2.CreateTranslation(place), tint));
}
