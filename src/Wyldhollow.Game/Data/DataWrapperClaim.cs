namespace Wyldhollow.Game.Data;

/// <summary>
/// Rewards that our server hands out, from the moment they are asked for until they are paid. Each claim is noted in
/// the save, and the save written, before the request leaves: the server may take a claim whose answer comes too late,
/// or never, or finds the game killed. The note is cleared in the same frame as the payment, whose caller writes the
/// save at once, so that the file holds either the note or the reward.
/// </summary>
public sealed class DataWrapperClaim : SingletonDataWrapper<DataWrapperClaim>
{
    // The mails and codes being asked for: what the server says of them now may be outdated.
    private readonly HashSet<string> mailsInFlight = [];
    private readonly HashSet<string> giftsInFlight = new(StringComparer.OrdinalIgnoreCase);

    // A server that answered too late may take a claim later still, so a note made in this run is kept till the next.
    private readonly HashSet<string> mailsAskedInRun = [];

    public static IEnumerable<MailClaim> MailClaims => Record.mailClaims;

    public static bool IsMailInFlight(string id) => Instance.mailsInFlight.Contains(id);

    /// <summary>Whether the mail's claim is noted and not yet paid.</summary>
    public static bool IsMailNoted(string id) => Record.mailClaims.Exists(claim => claim.id == id);

    public static bool WasMailAskedInRun(string id) => Instance.mailsAskedInRun.Contains(id);

    /// <summary>Notes a mail's claim and writes the save; false while the same mail is being asked for.</summary>
    public static bool BeginMail(string id, string reward)
    {
        if (!Instance.mailsInFlight.Add(id))
            return false;

        Instance.mailsAskedInRun.Add(id);
        if (!IsMailNoted(id))
            Record.mailClaims.Add(new MailClaim { id = id, reward = reward });
        DataManager.Current.SaveNow();
        return true;
    }

    /// <summary>The server has answered for the mail, either way; its note stays until it is settled.</summary>
    public static void EndMail(string id) => Instance.mailsInFlight.Remove(id);

    /// <summary>Clears the notes of these mails and hands back the rewards of those that were noted.</summary>
    public static List<string> SettleMails(IEnumerable<string> ids)
    {
        var settled = Record.mailClaims.Where(claim => ids.Contains(claim.id)).ToList();
        Record.mailClaims.RemoveAll(settled.Contains);
        DataManager.RequestSave();
        return [.. settled.Select(claim => claim.reward)];
    }

    public static bool IsGiftNoted(string code) => Record.giftCodesClaimed.Exists(noted => IsSameCode(noted, code));

    /// <summary>Notes a gift code and writes the save; false while the same code is being asked for.</summary>
    public static bool BeginGift(string code)
    {
        if (!Instance.giftsInFlight.Add(code))
            return false;

        if (!IsGiftNoted(code))
            Record.giftCodesClaimed.Add(code);
        DataManager.Current.SaveNow();
        return true;
    }

    public static void EndGift(string code) => Instance.giftsInFlight.Remove(code);

    /// <summary>Clears a gift code's note; true when there was one.</summary>
    public static bool SettleGift(string code)
    {
        DataManager.RequestSave();
        return Record.giftCodesClaimed.RemoveAll(noted => IsSameCode(noted, code)) > 0;
    }

    // The server knows its codes whatever their case.
    private static bool IsSameCode(string noted, string code) =>
        string.Equals(noted, code, StringComparison.OrdinalIgnoreCase);
}
