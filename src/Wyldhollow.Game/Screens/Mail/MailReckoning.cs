using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>
/// Settles the noted mail claims against a list fresh from the server: a mail that the server has marked used was
/// taken, so its reward is paid; any other was not, and its note goes.
/// </summary>
public static class MailReckoning
{
    public const string Source = "mail_box";

    /// <summary>Does nothing without a list, and leaves the claims that are still being asked for.</summary>
    public static void Settle(IEnumerable<MailBoxItem>? listed)
    {
        if (listed is null || !DataWrapperClaim.HasInit)
            return;

        var open = DataWrapperClaim.MailClaims.Select(claim => claim.id).Where(id => !DataWrapperClaim.IsMailAsked(id))
            .ToList();
        if (open.Count == 0)
            return;

        var used = listed.Where(mail => mail.used).Select(mail => mail.id).ToHashSet();
        var taken = DataWrapperClaim.SettleMails(open.Where(used.Contains));
        DataWrapperClaim.SettleMails(open.Where(id => !used.Contains(id)));
        Log.Info($"Settled {open.Count} mail claims, {taken.Count} of them taken by the server");
        RewardPayout.PayNow(MailBoxHelper.Sum(taken.Select(MailBoxHelper.FormatReward)), Source);
    }
}
