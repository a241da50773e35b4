namespace Wyldhollow.Game.Combat;

/// <summary>The bar over a fighter, with the fighter's level on its left end.</summary>
public static class HealthBarTemplate
{
    public static SceneObject Build(Tone tone, float width, out ProgressBar bar, out Label level) =>
        Kit.InWorld(Kit.Bar(tone, out var fill, height: 19).Width(width)
                .Containing(Kit.Text(Theme.Caption with { Size = 24 }, out level).Floating(Anchor.Left.Straddled, -10)))
            .With(new ProgressBar { fillImage = fill }, out bar);
}
