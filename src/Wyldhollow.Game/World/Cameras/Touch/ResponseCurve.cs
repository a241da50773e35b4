namespace Wyldhollow.Game.World.Cameras.Touch;

/// <summary>A smooth curve through keys that give their own slope.</summary>
public sealed class ResponseCurve(params (float Time, float Value, float Slope)[] keys)
{
    /// <summary>A curve without keys is 1 everywhere.</summary>
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time < time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 1 : keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t)))
            + (span * t * (1 - t) * ((from.Slope * (1 - t)) - (to.Slope * t)));
    }
}
