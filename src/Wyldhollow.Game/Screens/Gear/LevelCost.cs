using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The coins and the runes that raise a piece of equipment by some levels.</summary>
public readonly record struct LevelCost(Equipment Piece, int Levels, int Coins, int Runes)
{
    public int HeldRunes => DataWrapperItem.Owned(Piece.Rune);

    public bool IsAffordable => DataWrapperItem.Coin >= Coins && HeldRunes >= Runes;

    /// <summary>Null when the piece's tier has no further level, or the tables have no price for it.</summary>
    public static LevelCost? OfNextLevel(Equipment piece) => new LevelCost(piece, 0, 0, 0).WithOneMore();

    /// <summary>As many levels of its tier as the player can pay for, which may be none.</summary>
    public static LevelCost OfAllAffordable(Equipment piece)
    {
        var cost = new LevelCost(piece, 0, 0, 0);
        while (cost.WithOneMore() is { IsAffordable: true } more)
            cost = more;
        return cost;
    }

    private LevelCost? WithOneMore()
    {
        var reached = Piece.Level + Levels;
        var coins = ConfigWrapperEquipment.GetUpgradeCoinCost(reached + 1);
        var runes = ConfigWrapperEquipment.GetUpgradeRuneCost(reached + 1);
        return ConfigWrapperEquipment.IsMaxLevelOfTier(Piece.Tier, reached) || coins < 0 || runes < 0
            ? null
            : new LevelCost(Piece, Levels + 1, Coins + coins, Runes + runes);
    }
}
