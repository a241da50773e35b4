namespace Wyldhollow.Game.World.Navigation;

/// <summary>
/// The search behind both cell and zone paths. Every step costs 1, and a closed place may still be rewritten.
/// </summary>
internal sealed class BestFirstSearch<T>
    where T : notnull
{
    // Ties go by the order of these slots: a new entry takes the slot that was freed last.
    private readonly Dictionary<T, Node> open = [];
    private readonly Dictionary<T, Node> closed = [];
    private readonly List<T> neighbors = [];

    /// <summary>The places from the start to the target, both included; empty when there is no way.</summary>
    /// <param name="rank">Of a place and the steps taken to it; the lowest is expanded first.</param>
    /// <param name="listNeighbors">Adds the places that can be stepped to.</param>
    public List<T> Find(
        T start, T target, int maximumLoopCount, Func<T, int, float> rank, Action<T, List<T>> listNeighbors)
    {
        open.Clear();
        closed.Clear();
        open[start] = new Node(start);
        for (var i = 0; i < maximumLoopCount && open.Count > 0; i++)
        {
            var current = Best(rank);
            if (current.Position.Equals(target))
                return Retrace(current);

            open.Remove(current.Position);
            closed[current.Position] = current;
            neighbors.Clear();
            listNeighbors(current.Position, neighbors);
            foreach (var neighbor in neighbors)
                Visit(current, neighbor);
        }

        return [];
    }

    private static List<T> Retrace(Node last)
    {
        var path = new List<T>();
        for (var node = last; node is not null; node = node.parentNode)
            path.Add(node.Position);
        path.Reverse();
        return path;
    }

    private Node Best(Func<T, int, float> rank)
    {
        Node? best = null;
        var lowest = float.PositiveInfinity;
        foreach (var node in open.Values)
        {
            if (rank(node.Position, node.G) is var value && (best is null || value < lowest))
                (best, lowest) = (node, value);
        }

        return best!;
    }

    private void Visit(Node current, T place)
    {
        if (closed.TryGetValue(place, out var done))
        {
            if (done.G < current.G)
                (done.G, current.parentNode) = (current.G - 1, done);
        }
        else if (!open.TryGetValue(place, out var waiting))
            open[place] = new Node(place) { G = current.G + 1, parentNode = current };
        else if (waiting.G > current.G)
            (waiting.G, waiting.parentNode) = (current.G + 1, current);
    }

    private sealed class Node(T position)
    {
        public T Position => position;

        public int G { get; set; }

        public Node? parentNode { get; set; }
    }
}
