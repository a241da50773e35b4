namespace Wyldhollow.Engine.Maths;

/// <summary>The arithmetic of games that the standard library lacks.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    /// <summary>The share of a gap to close in this frame, so that following looks alike at any frame rate.</summary>
    public static float Approach(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
}
