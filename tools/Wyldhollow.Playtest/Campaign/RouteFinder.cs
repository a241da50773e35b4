using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Finds a way round whatever is solid right now, asking the physics as a player asks his eyes.</summary>
/// <param name="isShunned">Picks the triggers that are only crossed when there is no other way, such as doors.</param>
public sealed class RouteFinder(Func<Collider, bool> isShunned)
{
    private const float CellSize = 0.25f;
    private const float Clearance = 0.24f;
    private const float ShunnedCost = 12;

    // Above 1 it finds a nearly shortest way in far fewer steps.
    private const float Haste = 1.15f;
    private const int MostCells = 120_000;

    private static readonly Cell[] Steps =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly List<Collider> found = [];
    private readonly Dictionary<Cell, float> costs = [];
    private Vector2 goal;

    /// <summary>The points to walk through, or null when no place that will do can be reached.</summary>
    /// <param name="towards">Somewhere near the places that will do, to guide the search.</param>
    public List<Vector2>? Find(Vector2 from, Vector2 towards, Func<Vector2, bool> willDo)
    {
        costs.Clear();
        goal = towards;
        var start = new Cell(Numbers.RoundToInt(from.X / CellSize), Numbers.RoundToInt(from.Y / CellSize));
        var reached = new Dictionary<Cell, (Cell From, float Cost)> { [start] = (start, 0) };
        var closed = new HashSet<Cell>();
        var open = new PriorityQueue<Cell, float>([(start, 0)]);
        while (closed.Count < MostCells && open.TryDequeue(out var cell, out _))
        {
            if (!closed.Add(cell))
                continue;

            if (float.IsFinite(CostOf(cell)) && willDo(PointOf(cell)))
                return Trace(reached, cell);

            foreach (var step in Steps)
            {
                var next = cell + step;
                var cost = reached[cell].Cost + (PointOf(step).Length() * CostOf(next));
                if (cost >= (reached.TryGetValue(next, out var known) ? known.Cost : float.PositiveInfinity))
                    continue;

                reached[next] = (cell, cost);
                open.Enqueue(next, cost + (Haste * PointOf(next).DistanceTo(towards)));
            }
        }

        return null;
    }

    /// <summary>Whether nothing solid lies on the straight line.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => !Probe.Line(from, to, LayerMask.All, found).Exists(Blocks);

    private static Vector2 PointOf(Cell cell) => new(cell.X * CellSize, cell.Y * CellSize);

    /// <summary>Whether the collider stops the hero and stays where it is.</summary>
    public static bool Blocks(Collider collider) =>
        !collider.IsTrigger && collider.Meets.Contains(Layers.Character)
            && collider.Body is not { Kind: BodyKind.Dynamic };

    private static List<Vector2> Trace(Dictionary<Cell, (Cell From, float Cost)> reached, Cell end)
    {
        List<Vector2> route = [PointOf(end)];
        for (var cell = reached[end].From; reached[cell].From != cell; cell = reached[cell].From)
            route.Add(PointOf(cell));

        route.Reverse();
        return route;
    }

    private bool IsInTheWay(Collider trigger) => isShunned(trigger) && !trigger.Contains(goal);

    private float CostOf(Cell cell)
    {
        if (costs.TryGetValue(cell, out var known))
            return known;

        Probe.Circle(PointOf(cell), Clearance, LayerMask.All, found);
        return costs[cell] = found.Exists(Blocks) ? float.PositiveInfinity : found.Exists(IsInTheWay) ? ShunnedCost : 1;
    }
}
