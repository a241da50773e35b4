/*
 * Adds draws to Random that take all their chance from the given generator, so a seeded one
 * repeats them.
 */
namespace Wyldhollow.Playtest.Mischief;

/// <summary>The throws that mischief needs.</summary>
public static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int chances) => dice.Next(chances) == 0;

        public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        // Each choice draws a random time that shrinks with its weight, and the shortest wins, so
        // weights 3 and 1 win 3 and 1 times in 4. Subtracting from 1 keeps the logarithm away from
        // 0.
        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf) =>
            choices.MinBy(choice => -Math.Log(1 - dice.NextDouble()) / weightOf(choice))!;

        public Vector2 PointIn(Rect area) =>
            new(dice.Between(area.Min.X, area.Max.X), dice.Between(area.Min.Y, area.Max.Y));

        public Vector2 PointOnScreen() => dice.PointIn(new Rect(0, 0, Display.Size.X, Display.Size.Y));
    }
}
