/*
 * On start, tries six offsets around the collider in turn and moves this object to the first
 * fitting cell; if none fits, or the grid or path finder is missing, the object stays where it
 * was.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.World.Resources;

/// <summary>Moves a node's harvest point to a side where there is ground to stand on.</summary>
public sealed class HarvestSpot : Component
{
    private const float ArmsLength = 0.2f;

    private static readonly Vector2[] Sides =
        [new(1, 0), new(-1, 0), new(0.5f, -0.25f), new(-0.5f, -0.25f), new(0.5f, 0.25f), new(-0.5f, 0.25f)];

    public required Collider reach;

    protected override void OnStart()
    {
        if (GridBuildSystem.Instance is not { } grid || IsometricPathFinding.Instance is not { } finder)
            return;

        foreach (var side in Sides)
        {
            var cell = grid.WorldToCell(reach.Position + side);
            var spot = grid.CellToWorld(cell);
            // The snapped cell's point is tested, not the raw offset, since snapping may carry it
            // out of reach.
            if (reach.ClosestPoint(spot).DistanceTo(spot) < ArmsLength && finder.IsTileMoveable(cell))
            {
                Position = spot;
                return;
            }
        }
    }
}
