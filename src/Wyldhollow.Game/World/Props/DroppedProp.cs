/*
 * Carries a dropped item from its toss to its pickup or expiry. A subclass calls Drop, which sets
 * the icon, slides the object to a landing spot and hands over to Lie; Lie turns the collider on
 * and starts the life timer. From then on OnTriggerEnter passes a harvester to the subclass's
 * OnTouched. Once that sets isCollecting, further touches and the expiry are both ignored.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Props;

/// <summary>
/// An item that is tossed on the ground, can be picked up once it has settled, and vanishes if it is not.
/// </summary>
public abstract class DroppedProp : Component, ITriggerListener
{
    private const float SlideSeconds = 0.5f;
    private const float SettleSeconds = 0.5f;
    private const float LifeSeconds = 10;

    private static readonly Rect LandingArea = Rect.Between(new Vector2(-1.5f, -1.5f), new Vector2(1.5f, -0.5f));
    private static readonly string[] spawnAnim = ["ResourceDrop1", "ResourceDrop2", "ResourceDrop3", "ResourceDrop4"];

    public required SpriteView spriteRenderer;
    public required Collider col;
    public required AnimationMachine animator;

    protected bool isCollecting;

    public string ItemId { get; private set; } = "";

    public void OnTriggerEnter(Collider other)
    {
        if (!isCollecting && other.Owner.Find<Harvester>() is { } harvester)
            OnTouched(harvester);
    }

    protected abstract void OnTouched(Harvester toucher);

    protected void Drop(string itemId, Collider? dropBound)
    {
        ItemId = itemId;
        spriteRenderer.Sprite = SpriteManager.FindIcon(itemId);
        spriteRenderer.Tint = Color.White;
        animator.Restart(Chance.Pick(spawnAnim));

        // Without a bound, the offset is Min (-1.5, -1.5) plus a random share of Size (3, 1): two
        // draws of 0.5 give (0, -1).
        var spot = dropBound?.GetRandomPointWithin()
            ?? Position + LandingArea.Min + LandingArea.Size * new Vector2(Chance.Value, Chance.Value);
        if (Sight.IsNear(spot))
            Tween.Move(Owner, spot, SlideSeconds).Eased(Ease.Linear).Then(() => Lie(SettleSeconds));
        else
            Lie(settleSeconds: 0);
    }

    protected override void OnDisable()
    {
        Tween.StopAll(Owner);
        isCollecting = false;
        col.Enabled = false;
    }

    private void Lie(float settleSeconds)
    {
        if (settleSeconds > 0)
            After(settleSeconds, () => col.Enabled = true);
        else
            col.Enabled = true;

        // The life runs alongside the settling, so a pile that slid can be touched for 10 - 0.5 =
        // 9.5 seconds.
        After(LifeSeconds, () =>
        {
            if (!isCollecting)
                this.Recycle();
        });
    }
}
