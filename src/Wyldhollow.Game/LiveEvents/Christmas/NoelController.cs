using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>Holds the Christmas settings, and works out the gifts, which grow with the board's rank.</summary>
public sealed class NoelController : SceneSingleton<NoelController>
{
    public const string TableKey = "ConfigNoel";

    private const int MostCandyPerRank = 10;

    public NoelConfig config = new();

    private static int Rank => LiveopsRankingExpController.Instance.Board?.rank ?? 0;

    /// <summary>Shows a gift of candy, which goes to the race and never into the bag.</summary>
    public static void ShowCandy(int amount, string source) =>
        RewardPanelController.Instance.Spawn(
            new Pack([Items.Candy], [amount]), shouldClaimReward: false, canDoubleReward: false, source);

    public int GetNoelBoxReward() => config.baseBoxReward + Chance.Range(1, MostCandyPerRank + 1) * Rank;

    public int GetSantaReward() => config.baseSantaReward + config.rewardPerRank * Rank;

    protected override void OnStart() => config = RecordJson.Read<NoelConfig>(LiveopsUtils.ReadShipped(TableKey)!);
}
