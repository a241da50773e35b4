/*
 * Flies one pooled icon along a curve to a target widget. Spawn takes a hidden icon onto one of
 * two shared canvases; Fly places it, bends the path and, on arrival, punches the widget, raises
 * Arrived and recycles the icon. When the source is a scene object, Fly itself is put off until
 * the delay has passed.
 */
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.World.Props;

/// <summary>An item's icon that arcs across the screen to its widget, in real time. Screen points are pixels.</summary>
public sealed partial class ItemProp : Component
{
    private const float FlightSeconds = 1;
    private const float Bulge = 0.25f;
    private const float PunchScale = 1.15f;
    private const float PunchSeconds = 0.1f;
    private const float UnpunchedBelow = 1.01f;

    public required Picture icon;

    /// <summary>Raised with the item as its icon reaches the widget.</summary>
    public event Action<string>? Arrived;

    /// <summary>One icon. Nothing flies to a widget that is not there.</summary>
    public static void Spawn(string itemId, Vector2 screenPoint, SceneObject? target, float delay, bool isOverlay)
    {
        if (target.IsAlive)
            Take(itemId, isOverlay).Fly(itemId, screenPoint, target, delay);
    }

    /// <summary>One icon, from wherever <paramref name="spawn"/> is when the delay is over.</summary>
    public static void Spawn(string itemId, SceneObject spawn, SceneObject? target, float delay, bool isOverlay)
    {
        if (target.IsGone)
            return;

        var prop = Take(itemId, isOverlay);
        prop.AfterReal(delay, () => prop.Fly(itemId, ScreenPointOf(spawn), target, delay: 0));
    }

    /// <summary>
    /// The canvases persist from scene to scene, so without this an icon in flight would outlive
    /// the scene it belongs to.
    /// </summary>
    protected override void OnEnable() => SceneDirector.SceneUnloaded += OnSceneUnloaded;

    protected override void OnDisable()
    {
        SceneDirector.SceneUnloaded -= OnSceneUnloaded;
        Tween.StopAll(Owner);
    }

    private static ItemProp Take(string itemId, bool isOverlay)
    {
        var prop = PropTemplates.ItemProp.SpawnPooled(parent: ItemPropCanvases.Get(isOverlay));
        prop.Owner.LocalScale = Vector2.One;
        prop.icon.Sprite = SpriteManager.FindIcon(itemId);
        // Shown only when its tween starts; otherwise all the icons waiting in a stream would be
        // seen at once.
        prop.icon.Enabled = false;
        return prop;
    }

    /// <summary>
    /// Under a screen canvas a position is in pixels already; elsewhere it is a world point and has
    /// to be converted.
    /// </summary>
    private static Vector2 ScreenPointOf(SceneObject thing) =>
        thing.FindInParents<ScreenCanvas>() is null ? GameUtils.WorldToOverlay(thing.Position) : thing.Position;

    private static void Punch(SceneObject widget)
    {
        // Icons may land 0.1 seconds apart while a punch takes 0.2, so a widget that is still
        // enlarged is left alone.
        if (widget.IsAlive && widget.LocalScale.X < UnpunchedBelow)
        {
            Tween.Scale(widget, PunchScale, PunchSeconds).InRealTime()
                .Then(() => Tween.Scale(widget, 1, PunchSeconds).InRealTime());
        }
    }

    private void Fly(string itemId, Vector2 screenPoint, SceneObject target, float delay)
    {
        Position = screenPoint;
        var (start, end) = (Owner.LocalPosition, Owner.Parent!.ToLocal(ScreenPointOf(target)));
        var span = start - end;
        // Perpendicular to the flight and a quarter of its length. From (0, 0) to (100, 200) span
        // is (-100, -200) and side (-50, 25), which shifts the middle from (50, 100) to (0, 125).
        // The sign makes every diagonal flight lean towards the start's x and the end's y.
        var side = new Vector2(span.Y, -span.X) * (span.X * span.Y > 0 ? Bulge : -Bulge);
        Tween.Curve(Owner, [start, (start + end) / 2 + side, end], FlightSeconds).Delayed(delay).InRealTime()
            .OnStart(() => icon.Enabled = true)
            .Then(() =>
            {
                Punch(target);
                Arrived?.Invoke(itemId);
                this.Recycle();
            });
    }

    private void OnSceneUnloaded(Scene scene) => this.Recycle();
}
