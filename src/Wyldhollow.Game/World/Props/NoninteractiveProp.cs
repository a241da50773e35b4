using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.World.Props;

/// <summary>An item's icon that hops between a character and a building. It is only for show.</summary>
public sealed class NoninteractiveProp : Component
{
    private const float JumpHeight = 1;
    private const float JumpSeconds = 0.5f;
    private const float CounterDelay = 1;

    public required SpriteView spriteRenderer;

    /// <summary>Off screen there is no hop, and <paramref name="onReachTarget"/> runs at once.</summary>
    public static void Spawn(string itemId, Vector2 spawnPos, Vector2 targetPos, Action? onReachTarget = null)
    {
        if (Sight.IsNear(spawnPos))
            PropTemplates.NoninteractiveProp.SpawnPooled(spawnPos).Hop(itemId, targetPos, onReachTarget);
        else
            onReachTarget?.Invoke();
    }

    protected override void OnDisable() => Tween.StopAll(Owner);

    private void Hop(string itemId, Vector2 targetPos, Action? onReachTarget)
    {
        spriteRenderer.Sprite = SpriteManager.FindIcon(itemId);
        Tween.Jump(Owner, targetPos, JumpHeight, JumpSeconds).Then(() =>
        {
            onReachTarget?.Invoke();
            TopRegionController.Instance?.ManualUpdateCurrency(itemId, 0, CounterDelay);
            this.Recycle();
        });
    }
}
