namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Getters for what an impression report says about the player, read when the report is made.</summary>
public sealed record ImpressionContext(
    Func<string>? GetTargetLevel,
    Func<string>? GetGroup,
    Func<string>? GetSubGroup,
    Func<string>? GetUserType)
{
    /// <summary>The main quest and the segment, without groups: what every adapter reports.</summary>
    public static ImpressionContext Player { get; } =
        new(() => PlayerFacts.QuestNumber, null, null, () => PlayerFacts.Segment);
}
