namespace Wyldhollow.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Callback
{
    Wake,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    ParentChanged,
    ChildrenChanged,
    AppPause,
    AppResume,
    AppFocus,
    AppBlur,
    AppQuit,
}
