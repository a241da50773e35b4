using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Engine.Animation;

/// <summary>The keys of one channel in one clip, at shares of the clip from 0 to 1.</summary>
internal sealed record Track(int Channel, Track.Key[] Keys)
{
    public float ValueAt(float progress)
    {
        if (progress <= Keys[0].At)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (progress < to.At)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((progress - from.At) / (to.At - from.At)));
        }

        return Keys[^1].Value;
    }

    /// <summary>A value, and the curve on which it is reached.</summary>
    public readonly record struct Key(float At, float Value, Ease Ease);
}
