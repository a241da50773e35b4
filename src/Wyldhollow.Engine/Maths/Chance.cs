namespace Wyldhollow.Engine.Maths;

/// <summary>The run's one source of chance: the same seed gives the same game.</summary>
public static class Chance
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    /// <summary>A point of the disc of radius 1, each as likely as any other.</summary>
    public static Vector2 InsideUnitCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>
    /// From <paramref name="min"/> to one below <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int end) => end <= min ? min : Run.Current.Random.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var left = list.Count; left > 1; left--)
        {
            var picked = Range(0, left);
            (list[picked], list[left - 1]) = (list[left - 1], list[picked]);
        }
    }
}
