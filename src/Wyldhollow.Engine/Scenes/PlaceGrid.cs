using System.Runtime.InteropServices;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Engine.Scenes;

/// <summary>
/// Files things by the squares their boxes cover, so that one which stays put costs nothing until a search comes
/// near it. Whatever moves or changes its box is marked, and filed anew before the next search.
/// </summary>
internal sealed class PlaceGrid<T>(float squareSize)
    where T : Component, IPlaced<T>
{
    // Anything wider than this many squares is kept in one list that every search sifts.
    private const float WidestInSquares = 12;

    private readonly Dictionary<Cell, List<T>> squares = [];
    private readonly List<T> wide = [];
    private readonly List<T> moved = [];
    private int lastFiling;
    private long lastSearch;

    public void Add(T item)
    {
        item.Filing.Number = ++lastFiling;
        MarkMoved(item);
    }

    public void Remove(T item)
    {
        Unlist(item);
        item.Filing.Number = 0;
    }

    public void MarkMoved(T item)
    {
        if (item.Filing.HasMoved)
            return;
        item.Filing.HasMoved = true;
        moved.Add(item);
    }

    /// <summary>Fills the list with what stands on the layers and whose box meets the area, in no set order.</summary>
    public void Gather(Rect area, LayerMask layers, List<T> found)
    {
        RefileMoved();
        found.Clear();
        lastSearch++;
        Sift(wide, area, layers, found);
        var (min, max) = SquaresOf(area);
        if (((long)max.X - min.X + 1) * ((long)max.Y - min.Y + 1) > squares.Count)
        {
            // A vast area, as a map's whole picture is, has fewer squares in use than squares to look up.
            foreach (var (_, square) in squares)
                Sift(square, area, layers, found);
            return;
        }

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
        foreach (var item in moved)
        {
            item.Filing.HasMoved = false;
            if (item.Filing.IsFiled)
                Refile(item);
        }

        moved.Clear();
    }

    private (Cell Min, Cell Max) SquaresOf(Rect area) => (SquareAt(area.Min), SquareAt(area.Max));

    private Cell SquareAt(Vector2 point) =>
        new((int)MathF.Floor(point.X / squareSize), (int)MathF.Floor(point.Y / squareSize));

    private bool IsWide(Rect bounds) => bounds.Size.Length() > WidestInSquares * squareSize;

    private void Sift(List<T> items, Rect area, LayerMask layers, List<T> found)
    {
        foreach (var item in items)
        {
            if (item.Filing.LastSearch == lastSearch)
                continue;
            item.Filing.LastSearch = lastSearch;
            if (layers.Contains(item.Owner.Layer) && item.Filing.Bounds.Overlaps(area))
                found.Add(item);
        }
    }

    private void Refile(T item)
    {
        var filing = item.Filing;
        var bounds = filing.Bounds = item.PlacedBounds;
        var range = SquaresOf(bounds);
        if (filing.Range == range)
            return;

        Unlist(item);
        filing.Range = range;
        if (IsWide(bounds))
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
            list.Add(item);
    }

    private static void Unlist(T item)
    {
        foreach (var list in item.Filing.Lists)
            list.Remove(item);
        item.Filing.Lists.Clear();
        item.Filing.Range = null;
    }
}
