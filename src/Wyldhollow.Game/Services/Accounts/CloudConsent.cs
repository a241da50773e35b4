using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>
/// Knows whose cloud copy this device's progress may replace: the user for whom that has been settled.
/// </summary>
/// <remarks>
/// It is kept with the credentials, which are written at once, so a crash cannot bring an old answer back.
/// </remarks>
public sealed class CloudConsent(ICredentialStore credentials)
{
    private const string Key = "cloud_settled_user";

    private string settledUser = "";

    public bool IsLoaded { get; private set; }

    public bool IsSettled => settledUser.Length > 0;

    public bool Covers(string userId) => IsSettled && settledUser == userId;

    /// <summary>Takes up the last run's answer, unless the save that it was given for is lost or damaged.</summary>
    public void Load(DataManager data)
    {
        if (data.Origin == SaveOrigin.SaveFile && !data.IsRecovered)
            settledUser = credentials.Get(Key);
        else
            Withdraw();
        IsLoaded = true;
    }

    public void Give(string userId, bool outlastsTheRun)
    {
        settledUser = userId;
        credentials.Set(Key, outlastsTheRun ? userId : "");
    }

    public void Withdraw() => Give("", outlastsTheRun: false);
}
