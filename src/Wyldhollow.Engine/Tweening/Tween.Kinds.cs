namespace Wyldhollow.Engine.Tweening;

// The kinds of tween. Those without a "from" read it when their delay is over.
public sealed partial class Tween
{
    private const int PointsPerCurveSegment = 10;

    /// <summary>
    /// Any number: a fill, a volume, a scroll offset. The target only ties the tween's life and may be null.
    /// </summary>
    public static Tween Value(object? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Count(object? target, long from, long to, float seconds, Action<long> apply) =>
        new(target, seconds, t => apply(from + (long)Math.Round((to - from) * (double)t)));

    public static Tween Fade(IFadable target, float to, float seconds)
    {
        var from = 0f;
        return new(target, seconds, t => target.Alpha = float.Lerp(from, to, t), () => from = target.Alpha);
    }

    public static Tween Move(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.Position, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalScale, value => target.LocalScale = value);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    public static Tween Rotate(SceneObject target, float degrees, float seconds)
    {
        var from = 0f;
        return new(
            target,
            seconds,
            t => target.LocalRotation = float.Lerp(from, degrees, t),
            () => from = target.LocalRotation);
    }

    /// <summary>One hop on a parabola whose peak lies <paramref name="height"/> above the straight way.</summary>
    public static Tween Jump(SceneObject target, Vector2 to, float height, float seconds) =>
        Towards(target, to, seconds, () => target.Position, value => target.Position = value, height)
            .Eased(Ease.Linear);

    /// <summary>
    /// Walks from the target's position through world points at a steady speed. <paramref name="onWaypoint"/> gets
    /// the index of each point as it is reached.
    /// </summary>
    public static Tween Path(
        SceneObject target, IReadOnlyList<Vector2> points, float speed, Action<int>? onWaypoint = null)
    {
        var line = new Polyline([target.Position, .. points]);
        var reached = 0;
        Tween? tween = null;
        return tween = new Tween(target, line.Length / speed, Step).Eased(Ease.Linear);

        void Step(float t)
        {
            var distance = line.Length * t;
            target.Position = line.PointAt(distance);
            while (tween!.IsRunning && reached < points.Count && line.DistanceTo(reached + 1) <= distance)
            {
                reached++;
                onWaypoint?.Invoke(reached - 1);
            }
        }
    }

    /// <summary>Follows a Catmull-Rom curve through points in the parent's space, at a steady speed.</summary>
    public static Tween Curve(SceneObject target, IReadOnlyList<Vector2> localPoints, float seconds)
    {
        var line = Polyline.Smooth(localPoints, PointsPerCurveSegment);
        return new Tween(target, seconds, t => target.LocalPosition = line.PointAt(line.Length * t)).Eased(Ease.Linear);
    }

    private static Tween Towards(
        SceneObject target, Vector2 to, float seconds, Func<Vector2> read, Action<Vector2> write, float arc = 0)
    {
        var from = Vector2.Zero;
        return new(
            target,
            seconds,
            t => write(Vector2.Lerp(from, to, t) + new Vector2(0, 4 * arc * t * (1 - t))),
            () => from = read());
    }
}
