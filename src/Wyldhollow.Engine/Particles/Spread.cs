namespace Wyldhollow.Engine.Particles;

/// <summary>A value that each particle draws anew from a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float At(float amount) => float.Lerp(Min, Max, amount);
}
