/*
 * Sorts colliders into squares of a uniform grid, so that a search looks at nearby ones instead of
 * the whole world. Adding or moving a collider merely queues it; the queue is worked off by
 * RefileMoved, which Gather runs first, so a search sees current boxes. Each collider's Filing
 * holds its box, its range of squares and the lists it stands in, which lets Unlist take it out
 * without searching the grid.
 */
using System.Runtime.InteropServices;

namespace Wyldhollow.Engine.Physics;

/// <summary>
/// Files colliders by the squares they cover, so that one which stays put costs nothing until it is near.
/// </summary>
internal sealed class ColliderGrid
{
    private const float SquareSize = 4;
    /// <summary>
    /// Compared with the diagonal of a box: one of 30 by 40 measures 50, over the limit of 48, and
    /// goes to the wide list instead of some eighty squares.
    /// </summary>
    private const float WidestFiled = 12 * SquareSize;

    private readonly Dictionary<Cell, List<Collider>> squares = [];
    private readonly List<Collider> wide = [];
    private readonly List<Collider> moved = [];
    private int lastFiling;
    private long lastSearch;

    public void Add(Collider collider)
    {
        collider.Filing.Number = ++lastFiling;
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        Unlist(collider);
        collider.Filing.Number = 0;
    }

    public void MarkMoved(Collider collider)
    {
        // The flag keeps a collider from being queued twice, however often it moves between two
        // searches.
        if (collider.Filing.HasMoved)
            return;
        collider.Filing.HasMoved = true;
        moved.Add(collider);
    }

    /// <summary>Fills the list with the colliders on the layers whose boxes meet the area.</summary>
    public void Gather(Rect area, LayerMask layers, List<Collider> found)
    {
        RefileMoved();
        found.Clear();
        // A new number makes the marks of earlier searches stale without a pass to clear them.
        lastSearch++;
        Sift(wide, area, layers, found);
        var (min, max) = SquaresOf(area);
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (squares.TryGetValue(new Cell(x, y), out var square))
                    Sift(square, area, layers, found);
            }
        }
    }

    public void RefileMoved()
    {
        foreach (var collider in moved)
        {
            collider.Filing.HasMoved = false;
            // A collider removed while queued stays in the queue, and must not be filed again
            // here.
            if (collider.Filing.IsFiled)
                Refile(collider);
        }

        moved.Clear();
    }

    private static (Cell Min, Cell Max) SquaresOf(Rect area) => (SquareAt(area.Min), SquareAt(area.Max));

    /// <summary>
    /// Floor rather than a bare cast, which rounds towards zero: x = -1 belongs to square -1, not
    /// 0.
    /// </summary>
    private static Cell SquareAt(Vector2 point) =>
        new((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Y / SquareSize));

    private void Sift(List<Collider> colliders, Rect area, LayerMask layers, List<Collider> found)
    {
        foreach (var collider in colliders)
        {
            // A collider that covers several squares turns up in several lists, but may be found
            // once per search.
            if (collider.Filing.LastSearch == lastSearch)
                continue;
            collider.Filing.LastSearch = lastSearch;
            if (layers.Contains(collider.Owner.Layer) && collider.Filing.Bounds.Overlaps(area))
                found.Add(collider);
        }
    }

    private void Refile(Collider collider)
    {
        var filing = collider.Filing;
        // The box is stored before the early return, since Sift tests it exactly even when the
        // squares stay the same.
        var bounds = filing.Bounds = collider.Bounds;
        var range = SquaresOf(bounds);
        if (filing.Range == range)
            return;

        Unlist(collider);
        filing.Range = range;
        if (bounds.Size.Length() > WidestFiled)
        {
            filing.Lists.Add(wide);
        }
        else
        {
            for (var y = range.Min.Y; y <= range.Max.Y; y++)
            {
                for (var x = range.Min.X; x <= range.Max.X; x++)
                    filing.Lists.Add(CollectionsMarshal.GetValueRefOrAddDefault(squares, new Cell(x, y), out _) ??= []);
            }
        }

        foreach (var list in filing.Lists)
            list.Add(collider);
    }

    private static void Unlist(Collider collider)
    {
        foreach (var list in collider.Filing.Lists)
            list.Remove(collider);
        collider.Filing.Lists.Clear();
        // A null range equals no real one, so the next Refile cannot return early and leave the
        // collider unlisted.
        collider.Filing.Range = null;
    }

    /// <summary>What the grid remembers about one collider.</summary>
    public sealed class Filing
    {
        /// <summary>
        /// New at every enable, so that a collider switched off and on meets everything anew; 0 while off.
        /// </summary>
        public int Number { get; set; }

        public bool IsFiled => Number != 0;

        public bool HasMoved { get; set; }

        public long LastSearch { get; set; }

        public Rect Bounds { get; set; }

        public (Cell Min, Cell Max)? Range { get; set; }

        public List<List<Collider>> Lists { get; } = [];
    }
}
