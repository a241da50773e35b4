using System.Text.Json;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Shop;

/// <summary>Reads the rewards that the server hands out, in mails and for gift codes alike.</summary>
public static class RewardText
{
    /// <summary>
    /// A pack, or an array of ids and counts. Null for any other text, and for one that names an item that the
    /// tables do not know or an amount that cannot be paid.
    /// </summary>
    public static Pack? Read(string text) => Parse(text) is { } pack && IsSound(pack) ? pack : null;

    private static Pack? Parse(string text)
    {
        try
        {
            if (!text.TrimStart().StartsWith('['))
                return RecordJson.Read<Pack>(text);

            var counts = JsonHelper.ArrayFromJson<CountObject?>(text);
            return new Pack(
                [.. counts.Select(entry => entry?.id ?? "")], [.. counts.Select(entry => entry?.Count ?? 0)]);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsSound(Pack pack) =>
        pack.items.Length > 0
        && pack.amounts.Length >= pack.items.Length
        && pack.Lines.All(line => IsKnown(line.Id) && IsPayable(line.Id, line.Amount));

    // A piece of gear comes in the tier that its amount names, which the tiers table must know.
    private static bool IsPayable(string id, int amount) =>
        ItemKinds.IsEquipment(id) ? ConfigWrapperEquipment.KnowsTier(amount) : amount >= 1;

    // In the order in which a reward is paid, so that each id is asked of the table that will pay it.
    private static bool IsKnown(string? id) => id switch
    {
        null or "" => false,
        _ when ItemKinds.IsEquipment(id) => ConfigWrapperEquipment.GetEquipmentById(id) is not null,
        _ when ItemKinds.IsBuff(id) => BuffCatalogue.Offers(id),
        Constants.UpgradeID.PLAYER_BAG_CAPACITY => true,
        _ => ConfigWrapperItem.Knows(id),
    };
}
