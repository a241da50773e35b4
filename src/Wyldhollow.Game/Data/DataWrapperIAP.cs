/*
 * Answers what was bought from the list of pack names in the record, and keeps custom packs under
 * their names.
 */
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Data;

/// <summary>The packs that the player has bought, and the offers kept for the next start. Its callers save.</summary>
public sealed class DataWrapperIAP : SingletonDataWrapper<DataWrapperIAP>
{
    public static bool HasBoughtPack(string packId) => Record.iapPackBought.Contains(packId);

    public static bool HasBoughtIAP() => GetTotalPackBought() > 0;

    public static void BuyIAP(string packName) => Record.iapPackBought.Add(packName);

    /// <summary>
    /// Adds up the prices that the controller gives now, not sums noted at purchase. The controller
    /// must exist, even when nothing has been bought.
    /// </summary>
    public static float GetTotalIAPBought() =>
        Record.iapPackBought.Sum(ManagerContainer.GetManager<IAPPackController>()!.GetPackPriceByName);

    public static int GetTotalPackBought() => Record.iapPackBought.Count;

    public static void CreateCustomPack(Pack pack) => Record.customPacks.Add(pack);

    /// <summary>
    /// Removes each pack of that name, and does nothing when there is none.
    /// </summary>
    public static void RemoveCutomPack(string packName) => Record.customPacks.RemoveAll(pack => pack.name == packName);

    public static Pack? GetCustomPackByName(string packName) => Record.customPacks.Find(pack => pack.name == packName);
}
