namespace Wyldhollow.Game.Shop.Market;

/// <summary>One slot of the market, with a list for each player segment.</summary>
public sealed class DailyMarketPack
{
    public List<DailyMarketItemListByType> Packs = [];

    /// <summary>Any unlocked item of the segment's list, or of the last list; null when there is none.</summary>
    public DailyMarketItem? Draw(int segment)
    {
        var list = Packs.ElementAtOrDefault(Math.Min(segment, Packs.Count - 1));
        return list?.ItemsList.Where(item => item.IsUnlocked).ToArray() is [_, ..] unlocked
            ? Chance.Pick(unlocked)
            : null;
    }

    /// <summary>Looks in every list, since the player's segment may have changed since the draw.</summary>
    public DailyMarketItem? Find(string id) =>
        Packs.SelectMany(list => list.ItemsList).FirstOrDefault(item => item.ID == id);
}
