using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>
/// Settles the noted mail claims against a list fresh from the server: a mail that the server has marked used was
/// taken, so its reward is paid; any other was not, and its note goes, unless it was asked for in this run.
/// </summary>
public static class MailReckoning
{
    public const string Source = "mail_box";

    /// <summary>Does nothing without a list, and leaves the claims that are still being asked for.</summary>
    public static void Settle(IEnumerable<MailBoxItem>? listed)
    {
        if (listed is null || !DataWrapperClaim.HasInit)
            return;

        var open = DataWrapperClaim.MailClaims.Select(claim => claim.id)
            .Where(id => !DataWrapperClaim.IsMailInFlight(id)).ToList();
        if (open.Count == 0)
            return;

        var used = listed.Where(mail => mail.used).Select(mail => mail.id).ToHashSet();
        var taken = DataWrapperClaim.SettleMails(open.Where(used.Contains));
        var dropped = DataWrapperClaim.SettleMails(
            open.Where(id => !used.Contains(id) && !DataWrapperClaim.WasMailAskedInRun(id)));
        if (taken.Count + dropped.Count == 0)
            return;

        Log.Info($"Of the mail claims noted, {taken.Count} were taken by the server and {dropped.Count} were not");
        RewardPanelController.Award(MailBoxHelper.Sum(taken.Select(MailBoxHelper.FormatReward)), Source);
    }
}
