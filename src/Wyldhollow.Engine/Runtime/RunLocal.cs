using System.Runtime.CompilerServices;

namespace Wyldhollow.Engine.Runtime;

/// <summary>A static field whose value belongs to the current run, and starts afresh with the next.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = RunStore.NewSlot();

    public ref T Value
    {
        get
        {
            var store = Run.Current.Store;
            if (store[slot] is not StrongBox<T> box)
                store[slot] = box = new StrongBox<T>(initial is null ? default! : initial());

            return ref box.Value!;
        }
    }
}
