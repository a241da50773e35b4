namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>Gives its object back to the pool when it is hidden.</summary>
public sealed class RecycleWhenDisabled : Component
{
    // A frame later, because the object may be hidden by its own recycling, or be on its way to being destroyed.
    protected override void OnDisable() => this.DelayInvoke(RecycleIfLeftHidden, 0, delayWhileInactive: true);

    private void RecycleIfLeftHidden()
    {
        if (!Owner.IsActive && !ObjectPool.IsResting(Owner))
            this.Recycle();
    }
}
