namespace Wyldhollow.Engine.Runtime;

/// <summary>When in a frame a <see cref="FrameSystem"/> works, in the frame's order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once for each fixed step, after the components have stepped.</summary>
    Physics,

    /// <summary>After updates and routines.</summary>
    Tweens,
    Animation,

    /// <summary>After late updates.</summary>
    Cameras,
    Layout,
    Audio,

    /// <summary>After drawing.</summary>
    Storage,
}
