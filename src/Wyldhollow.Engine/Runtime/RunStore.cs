namespace Wyldhollow.Engine.Runtime;

/// <summary>The slots behind a run's class-wide state. A slot's number is the same in every run.</summary>
internal sealed class RunStore : IDisposable
{
    private static int slotCount;

    private object?[] slots = new object?[256];

    public object? this[int slot]
    {
        get => slot < slots.Length ? slots[slot] : null;
        set
        {
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);

            slots[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref slotCount);

    public void Dispose()
    {
        foreach (var state in slots.OfType<IDisposable>())
            state.Dispose();

        Array.Clear(slots);
    }

    public static class Slot<T>
    {
        public static readonly int Index = NewSlot();
    }
}
