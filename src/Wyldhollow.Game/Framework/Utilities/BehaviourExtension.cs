namespace Wyldhollow.Game.Framework.Utilities;

/// <summary>Delayed calls that are bound to a component's life.</summary>
public static class BehaviourExtension
{
    private static readonly RunLocal<EmptyBehaviour?> holder = new();

    private static EmptyBehaviour Holder
    {
        get
        {
            if (holder.Value.IsGone)
                new SceneObject("Delay Invoke Holder").With(holder.Value = new EmptyBehaviour()).Persist();
            return holder.Value!;
        }
    }

    /// <summary>
    /// Runs the action once after the delay, or on the next frame for 0. Hiding the component's object drops the call,
    /// unless <paramref name="delayWhileInactive"/> is set; destroying it always does.
    /// </summary>
    public static Routine? DelayInvoke(
        this Component component,
        Action? action,
        float delay,
        bool followTimeScale = true,
        bool delayWhileInactive = false)
    {
        if (delayWhileInactive)
            return Holder.StartRoutine(Delayed(InvokeUnlessDestroyed, delay, followTimeScale));

        return component.IsAlive && component.Owner.IsActive
            ? component.StartRoutine(Delayed(action, delay, followTimeScale))
            : null;

        void InvokeUnlessDestroyed()
        {
            if (component.IsAlive)
                action?.Invoke();
        }
    }

    internal static IEnumerable<Wait> Delayed(Action? action, float delay, bool followTimeScale)
    {
        yield return delay == 0 ? Wait.Frame : followTimeScale ? Wait.Seconds(delay) : Wait.RealSeconds(delay);
        action?.Invoke();
    }
}
