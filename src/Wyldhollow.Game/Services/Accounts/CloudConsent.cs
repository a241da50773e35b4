using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>
/// Knows whose cloud copy this device's progress may replace, and which copy: the one that it last read or wrote
/// for the user for whom that has been settled. Another device's copy is not replaced until the player chooses again.
/// </summary>
/// <remarks>
/// It is kept with the credentials, which are written at once, so a crash cannot bring an old answer back. Uploads
/// ask it from another thread, hence the lock.
/// </remarks>
public sealed class CloudConsent(ICredentialStore credentials)
{
    private const string Key = "cloud_settled_user";
    private const string CopyKey = "cloud_settled_copy";
    private const char Separator = ' ';

    private readonly Lock gate = new();
    private string settledUser = "";
    private string storedUser = "";
    private IReadOnlyList<string> copies = [];

    public bool IsLoaded { get; private set; }

    public bool IsSettled
    {
        get
        {
            lock (gate)
                return settledUser.Length > 0;
        }
    }

    /// <summary>The digests of the copies that this device last read or wrote.</summary>
    public IReadOnlyList<string> Copies
    {
        get
        {
            lock (gate)
                return copies;
        }
    }

    public bool Covers(string userId)
    {
        lock (gate)
            return IsSettledFor(userId);
    }

    /// <summary>Whether this device may write over what the cloud now holds: nothing, or a copy that it knows.</summary>
    public bool Covers(string userId, CloudCopy found)
    {
        lock (gate)
            return IsSettledFor(userId) && (!found.Exists || copies.Contains(found.Digest));
    }

    /// <summary>Takes up the last run's answer, unless the save that it was given for is lost or damaged.</summary>
    public void Load(DataManager data)
    {
        if (data.Origin == SaveOrigin.SaveFile && !data.IsRecovered)
        {
            lock (gate)
            {
                settledUser = storedUser = credentials.Get(Key);
                copies = credentials.Get(CopyKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
            }
        }
        else
        {
            Withdraw();
        }

        IsLoaded = true;
    }

    public void Give(string userId, CloudCopy copy, bool outlastsTheRun) =>
        Give(userId, [copy.Digest], outlastsTheRun);

    public void Give(string userId, IReadOnlyList<string> knownCopies, bool outlastsTheRun)
    {
        lock (gate)
        {
            settledUser = userId;
            storedUser = outlastsTheRun ? userId : "";
            credentials.Set(Key, storedUser);
            Keep(knownCopies);
        }
    }

    public void Withdraw() => Give("", [], outlastsTheRun: false);

    /// <summary>
    /// Before a write over the copy found there: should it be cut short, the next run may find either that copy or the
    /// new one, and no other, however many writes failed before.
    /// </summary>
    public void Writing(string userId, CloudCopy found, string digest)
    {
        lock (gate)
        {
            if (IsSettledFor(userId))
                Keep(found.Exists ? [found.Digest, digest] : [digest]);
        }
    }

    public void Wrote(string userId, string digest)
    {
        lock (gate)
        {
            if (IsSettledFor(userId))
                Keep([digest]);
        }
    }

    private bool IsSettledFor(string userId) => settledUser.Length > 0 && settledUser == userId;

    private void Keep(IReadOnlyList<string> knownCopies)
    {
        copies = [.. knownCopies.Where(digest => digest.Length > 0).Distinct()];
        credentials.Set(CopyKey, storedUser.Length > 0 ? string.Join(Separator, copies) : "");
    }
}
