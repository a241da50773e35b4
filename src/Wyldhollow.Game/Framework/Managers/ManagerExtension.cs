namespace Wyldhollow.Game.Framework.Managers;

/// <summary>Lets any object reach a manager, and objects that are not components run routines.</summary>
public static class ManagerExtension
{
    private static ManagerContainer Container =>
        ManagerContainer.Instance ?? throw new InvalidOperationException("No manager container is registered.");

    public static T? GetManager<T>(this object receiver)
        where T : GameManager => ManagerContainer.GetManager<T>();

    public static Routine? StartRoutine(this object owner, IEnumerable<Wait>? routine, bool isCrossScene = false) =>
        Container.StartRoutine(routine, isCrossScene);

    /// <summary>Runs the action after that much real time, or on the next frame for 0, whatever scenes do.</summary>
    public static Routine DelayInvoke(this object owner, Action action, float delay) =>
        Container.DelayInvoke(action, delay, followTimeScale: false);
}
