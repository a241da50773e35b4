namespace Wyldhollow.Engine.Scenes;

/// <summary>What a <see cref="PlaceGrid{T}"/> remembers about one thing it files.</summary>
internal sealed class PlaceFiling<T>
    where T : Component, IPlaced<T>
{
    /// <summary>New at every filing, so that something switched off and on meets everything anew; 0 while off.</summary>
    public int Number { get; set; }

    public bool IsFiled => Number != 0;

    public bool HasMoved { get; set; }

    public long LastSearch { get; set; }

    /// <summary>The box it was filed by, which stays true until it moves.</summary>
    public Rect Bounds { get; set; }

    public (Cell Min, Cell Max)? Range { get; set; }

    public List<List<T>> Lists { get; } = [];
}
