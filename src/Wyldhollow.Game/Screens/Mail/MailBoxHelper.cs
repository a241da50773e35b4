using Vyr.Sdk.Mail;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>Reads the rewards that the server puts into mails.</summary>
public static class MailBoxHelper
{
    /// <summary>
    /// Reads a pack, or an array of ids and counts. Any other text, or one that the game could not pay, is logged and
    /// gives an empty pack.
    /// </summary>
    public static Pack FormatReward(string rewardText)
    {
        if (string.IsNullOrWhiteSpace(rewardText))
            return new Pack();

        if (RewardText.Read(rewardText) is { } pack)
            return pack;

        Log.Warning($"Ignored an unreadable mail reward: {rewardText}");
        return new Pack();
    }

    /// <summary>Whether the game could pay the mail's reward; a mail without one has nothing to refuse.</summary>
    public static bool CanPay(MailBoxItem mail) => !mail.HasReward || RewardText.Read(mail.reward) is not null;

    /// <summary>Whether the mail still asks something of the player: one whose reward cannot be paid, only reading.</summary>
    public static bool AwaitsPlayer(MailBoxItem mail) => !mail.used && (CanPay(mail) || !mail.read);

    /// <summary>
    /// Adds up each item. The amount of equipment is its tier, so every piece keeps a line of its own.
    /// </summary>
    public static Pack Sum(IEnumerable<Pack> rewards)
    {
        var lines = rewards.SelectMany(reward => reward.Lines).Index()
            .GroupBy(
                entry => (entry.Item.Id, Piece: ItemKinds.IsEquipment(entry.Item.Id) ? entry.Index : 0),
                entry => (long)entry.Item.Amount)
            .ToList();
        return new Pack(
            [.. lines.Select(line => line.Key.Id)], [.. lines.Select(line => int.CreateSaturating(line.Sum()))]);
    }
}
