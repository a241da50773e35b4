namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>The cell that shows a prize.</summary>
public static class RewardCellTemplate
{
    public const float CellSize = 155;

    /// <summary>A square cell that springs up when it is shown.</summary>
    public static SceneObject Build(float size = CellSize) =>
        Kit.Art("Icons/equipment_bg_tier_0", size, size, out var backdrop).Named("Reward").Animated("pop")
            .Containing(
                Kit.Icon(size * 0.66f, out var icon).Anchored(Anchor.Center, 0, size * 0.04f),
                Kit.Text(Theme.Caption with { Size = Math.Max(Label.LeastFontSize, size * 0.21f) }, out var amount)
                    .Floating(Anchor.AlongBottom, 0, size * 0.04f))
            .With(new LevelUpRewardElement { icon = icon, bg = backdrop, textQuantity = amount });
}
