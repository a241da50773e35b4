namespace Wyldhollow.Engine.Scenes;

/// <summary>A component that a <see cref="PlaceGrid{T}"/> files by the upright box it takes up in the world.</summary>
internal interface IPlaced<T>
    where T : Component, IPlaced<T>
{
    PlaceFiling<T> Filing { get; }

    /// <summary>The box as it is now, in world space.</summary>
    Rect PlacedBounds { get; }
}
