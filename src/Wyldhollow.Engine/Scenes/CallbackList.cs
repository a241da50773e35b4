using System.Collections.Concurrent;
using System.Reflection;

namespace Wyldhollow.Engine.Scenes;

/// <summary>The active components that want one per-frame call. Those that do not override it cost nothing.</summary>
internal sealed class CallbackList(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> overrides = new();

    private readonly List<Component> components = [];
    private readonly int bit = 1 << (int)callback;

    public void Add(Component component)
    {
        if ((component.Listings & bit) != 0 || !overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
            return;

        component.Listings |= bit;
        components.Add(component);
    }

    /// <summary>Calls each in turn, dropping those that were disabled or set resting since the last time.</summary>
    public void InvokeAll()
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsActive || component.IsResting)
            {
                component.Listings &= ~bit;
                continue;
            }

            if (kept++ != i)
                components[kept - 1] = component;

            if (component.HasStarted)
                component.Invoke(callback);
        }

        components.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod($"On{key.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
