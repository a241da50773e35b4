namespace Wyldhollow.Engine.Runtime;

/// <summary>
/// A part of the engine that works once a frame. It joins when first asked for with <see cref="Run.State{T}"/>.
/// </summary>
public abstract class FrameSystem
{
    public abstract FramePhase Phase { get; }

    public abstract void Tick();
}
