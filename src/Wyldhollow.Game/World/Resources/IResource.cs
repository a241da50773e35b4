namespace Wyldhollow.Game.World.Resources;

/// <summary>A node that a worker can walk to.</summary>
public interface IResource
{
    /// <summary>Where the worker stands.</summary>
    SceneObject HarvestPoint { get; }
}
