namespace Wyldhollow.Engine.Scenes;

/// <summary>
/// Hears that an object's place in the world is out of date, so that what stands still is never polled.
/// </summary>
public interface IMoveWatcher
{
    /// <summary>
    /// Called at the first move since the world place was last read. Only note it: the tree is half updated.
    /// </summary>
    void OnMoved();
}
