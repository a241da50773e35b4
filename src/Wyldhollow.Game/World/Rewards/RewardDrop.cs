using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>What chests and ad objects share about sizing a reward and letting it fall.</summary>
internal static class RewardDrop
{
    private const int MostPiles = 10;

    /// <summary>The reward grown by the island's level, and by a placement's own factor.</summary>
    public static int Scaled(ObjectReward reward, float factor = 1) =>
        (int)(factor * reward.maxCount * ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).scaleReward);

    public static void Scatter(string itemId, int amount, Vector2 from, string source, Collider? dropBound = null) =>
        GroundProp.SpawnPiles(itemId, amount, MostPiles, from, source, dropBound);
}
