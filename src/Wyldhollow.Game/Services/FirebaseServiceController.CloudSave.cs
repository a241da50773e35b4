using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services;

// The cloud copy of the save: read after an interactive sign-in, and replaced only with the player's consent.
public sealed partial class FirebaseServiceController
{
    private const string Collection = "Main";
    private const string DataField = "data";
    private const string NoDatabase = "Can't connect to database";

    public CloudConsent Consent { get; } = new(OutsideServices.Current.Credentials);

    /// <summary>Offers the choice between the two records, or makes the first cloud copy when there is none.</summary>
    /// <param name="successCallback">Gets a message, and whether this was the first cloud copy.</param>
    public void SaveDataToDatabase(Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        if (firebaseUser is not { } user)
        {
            failCallback?.Invoke($"{NoDatabase}.");
            return;
        }

        Consent.Withdraw();
        cloudQueue.Add(() => ReadRecordAsync(user), read =>
        {
            if (!read.IsCompletedSuccessfully || !ReferenceEquals(firebaseUser, user))
            {
                GiveUp(read, failCallback);
            }
            else if (read.Result is { } cloudRecord)
            {
                ChangeDataUI.Instance.Show(cloudRecord);
                successCallback?.Invoke("Data has loaded", false);
            }
            else
            {
                MakeFirstCopy(user, successCallback, failCallback);
            }
        });
    }

    /// <summary>Lets the record now in play replace the cloud copy, from here on.</summary>
    public void SettleSaveChoice(bool outlastsTheRun = true)
    {
        if (firebaseUser is null)
            return;
        DataManager.Current.IsRecovered = false;
        Consent.Give(firebaseUser.UserId, outlastsTheRun);
    }

    /// <summary>
    /// Uploads the record. A failure goes unnoticed: the next pause, purchase or logout uploads again.
    /// </summary>
    public void PostData()
    {
        if (firebaseUser is not { UserId.Length: > 0 } user)
            Log.Info("firebaseUser or firebaseUser.UserId is null");
        else if (!Consent.Covers(user.UserId))
            Log.Info("Not uploading until the player has chosen between this save and the cloud's.");
        else
            Upload(user);
    }

    public void DeleteAccount()
    {
        if (firebaseUser is not { } user)
        {
            Log.Info("There is no account to delete: nobody is signed in.");
            return;
        }

        // A pause before the answer would otherwise put the deleted record back.
        var wasSettled = Consent.Covers(user.UserId);
        Consent.Withdraw();
        cloudQueue.Add(() => Backend.Documents.DeleteAsync(Collection, user.UserId), deletion =>
        {
            if (deletion.IsCompletedSuccessfully)
                LocalWipe.StartOver();
            else
                ReportFailedDeletion(deletion);
            if (deletion.IsCompletedSuccessfully || wasSettled)
                Consent.Give(user.UserId, outlastsTheRun: true);
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            PostData();
    }

    private IEnumerable<Wait> LoadConsent()
    {
        yield return Wait.Until(() => PlayerFacts.AreKnown);
        Consent.Load(DataManager.Current);
    }

    private async Task<GameData?> ReadRecordAsync(CloudUser user)
    {
        if (await Backend.Documents.ReadAsync(Collection, user.UserId).ConfigureAwait(false) is not { } document)
            return null;
        return RecordJson.Read<GameData>(document[DataField]);
    }

    private void MakeFirstCopy(CloudUser user, Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        SettleSaveChoice();
        Upload(user, write =>
        {
            if (!write.IsCompletedSuccessfully)
            {
                GiveUp(write, failCallback);
                return;
            }

            successCallback?.Invoke("Data has saved", true);
            ChangeDataUI.CloseIfOpen();
        });
    }

    // The text is made here, so that the live record is never read off the main thread.
    private void Upload(CloudUser user, Action<Task>? onEnded = null)
    {
        var fields = new Dictionary<string, string> { [DataField] = RecordJson.Write(PlayerFacts.Record) };
        cloudQueue.Add(() => Task.Run(() => Backend.Documents.WriteAsync(Collection, user.UserId, fields)), onEnded);
    }

    private static void GiveUp(Task step, Action<string>? failCallback)
    {
        failCallback?.Invoke($"{NoDatabase}: {step.Failure()}");
        ChangeDataUI.CloseIfOpen();
    }

    private static void ReportFailedDeletion(Task deletion)
    {
        Log.Error("can't delete data");
        if (deletion.Failure() is { } failure)
            Log.Exception(failure);
    }
}
