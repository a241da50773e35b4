namespace Wyldhollow.Engine.Input;

/// <summary>Up to 64 keys or buttons: which are down, and which changed in this frame.</summary>
internal sealed class SwitchBank
{
    private ulong held;
    private ulong changed;

    public bool IsHeld(int index) => (held & Bit(index)) != 0;

    public bool HasChanged(int index) => (changed & Bit(index)) != 0;

    public bool WasPressed(int index) => HasChanged(index) && IsHeld(index);

    public bool WasReleased(int index) => HasChanged(index) && !IsHeld(index);

    public void BeginFrame() => changed = 0;

    /// <summary>False when the switch has already flipped in this frame, so that the flip back must wait.</summary>
    public bool TrySet(int index, bool isDown)
    {
        if (IsHeld(index) == isDown)
            return true;
        if (HasChanged(index))
            return false;

        held ^= Bit(index);
        changed |= Bit(index);
        return true;
    }

    public void ReleaseAll()
    {
        changed |= held;
        held = 0;
    }

    private static ulong Bit(int index) => 1UL << index;
}
