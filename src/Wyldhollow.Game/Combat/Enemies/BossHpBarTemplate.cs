namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>The boss's bar, in the part of the screen that the head-up display leaves free.</summary>
public static class BossHpBarTemplate
{
    public static SceneObject Build() =>
        Kit.Screen(
                CanvasOrder.Hud,
                Kit.Column(
                        Kit.Text(Theme.Bold, out var name),
                        Kit.Bar(Theme.Red, out var fill, height: 46).WithText(out var numbers)
                            .Containing(Kit.Icon(112, out var portrait).Floating(Anchor.Left.Straddled, -24, 14)))
                    .Spaced(4)
                    .Width(600)
                    .ByShape(
                        wide: bar => bar.Anchored(Anchor.Bottom, 0, 50),
                        tall: bar => bar.Anchored(Anchor.BottomRight, -30, 220))
                    .With(new ProgressBar { fillImage = fill, textProgress = numbers }, out var health))
            .Named("Boss bar")
            .With(new BossHpBarUI { healthBar = health, textName = name, portrait = portrait });
}
