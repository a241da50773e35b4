namespace Wyldhollow.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float BounceSpan = 2.75f;

    /// <summary>Maps elapsed time in [0, 1] to progress, which starts at 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t * BounceSpan),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x - 1.5f, halfLength: 0.5f),
        < 2.5f => Hop(x - 2.25f, halfLength: 0.25f),
        _ => Hop(x - 2.625f, halfLength: 0.125f),
    };

    private static float Hop(float fromPeak, float halfLength) => 1 - halfLength * halfLength + fromPeak * fromPeak;
}
