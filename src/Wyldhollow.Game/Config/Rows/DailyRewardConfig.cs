namespace Wyldhollow.Game.Config.Rows;

/// <summary>What the daily reward gives at one claim.</summary>
public sealed class DailyRewardConfig
{
    public int day;
    public CountObject[] rewards = [];
}
