using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Services.Accounts;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services;

// The cloud copy of the save: read after a sign-in, and replaced only with the player's consent.
public sealed partial class FirebaseServiceController
{
    private const string Collection = "Main";
    private const string DataField = "data";
    private const string NoDatabase = "Can't connect to database";

    // Whom the copy that this run wrote last belongs to, and its digest: a later upload may replace it. Only the cloud
    // queue's operations, one after another, read and write it.
    private (string UserId, string Digest) lastUpload = ("", "");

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
        cloudQueue.Add(() => ReadCopyAsync(user), read =>
        {
            if (!read.IsCompletedSuccessfully || !ReferenceEquals(firebaseUser, user))
                GiveUp(read, failCallback);
            else if (read.Result.Exists)
                OfferChoice(user, read.Result, successCallback, failCallback);
            else
                MakeFirstCopy(user, successCallback, failCallback);
        });
    }

    /// <summary>
    /// After a sign-in that resumed the last run's: the player chooses again should the cloud now hold a copy that this
    /// device did not last read or write.
    /// </summary>
    public void CheckCloudCopy()
    {
        if (firebaseUser is not { } user || !Consent.Covers(user.UserId))
            return;
        cloudQueue.Add(() => ReadCopyAsync(user), read =>
        {
            // A failed read changes nothing: the next upload looks again before it writes.
            if (read.IsCompletedSuccessfully && ReferenceEquals(firebaseUser, user)
                && !Consent.Covers(user.UserId, read.Result))
                OfferChoice(user, read.Result);
        });
    }

    /// <summary>Lets the record now in play replace that cloud copy, from here on.</summary>
    public void SettleSaveChoice(CloudCopy copy, bool outlastsTheRun = true)
    {
        if (firebaseUser is null)
            return;
        DataManager.Current.IsRecovered = false;
        Consent.Give(firebaseUser.UserId, copy, outlastsTheRun);
    }

    /// <summary>
    /// Uploads the record, unless another device has written the cloud copy since: then the player chooses again.
    /// A failure is told to the player; the next pause, purchase or logout uploads again.
    /// </summary>
    public void PostData()
    {
        if (firebaseUser is not { UserId.Length: > 0 } user)
            Log.Info("firebaseUser or firebaseUser.UserId is null");
        else if (!Consent.Covers(user.UserId))
            Log.Info("Not uploading until the player has chosen between this save and the cloud's.");
        else
            Upload(user, upload => OnUploaded(user, upload));
    }

    public void DeleteAccount()
    {
        if (firebaseUser is not { } user)
        {
            Log.Info("There is no account to delete: nobody is signed in.");
            return;
        }

        // A pause before the answer would otherwise put the deleted record back.
        var settledCopies = Consent.Covers(user.UserId) ? Consent.Copies : null;
        Consent.Withdraw();
        cloudQueue.Add(() => Backend.Documents.DeleteAsync(Collection, user.UserId), deletion =>
        {
            if (deletion.IsCompletedSuccessfully)
            {
                LocalWipe.StartOver();
                Consent.Give(user.UserId, CloudCopy.None, outlastsTheRun: true);
                return;
            }

            ReportFailedDeletion(deletion);
            if (settledCopies is not null)
                Consent.Give(user.UserId, settledCopies, outlastsTheRun: true);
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

    private async Task<CloudCopy> ReadCopyAsync(CloudUser user) =>
        CloudCopy.Of(await Backend.Documents.ReadAsync(Collection, user.UserId).ConfigureAwait(false), DataField);

    /// <summary>Asks which save to keep; a copy that is not a whole save is no choice, and the player is told.</summary>
    private void OfferChoice(
        CloudUser user,
        CloudCopy copy,
        Action<string, bool>? successCallback = null,
        Action<string>? failCallback = null)
    {
        Consent.Withdraw();
        StartRoutine(OfferChoiceOnPopupLayer(user, copy, successCallback, failCallback ?? (_ => TellUploadFailed())));
    }

    // A sign-in that resumes at start ends before the island, and so before there is anywhere to ask.
    private IEnumerable<Wait> OfferChoiceOnPopupLayer(
        CloudUser user,
        CloudCopy copy,
        Action<string, bool>? successCallback,
        Action<string> failCallback)
    {
        yield return Wait.Until(() => PopupManager.Instance is not null);
        if (!ReferenceEquals(firebaseUser, user))
        {
            failCallback($"{NoDatabase}: signed out.");
        }
        else if (copy.ReadSave() is not { } record)
        {
            ReplaceUnusableCopy(user, copy, successCallback, failCallback);
        }
        else
        {
            ChangeDataUI.Instance.Show(copy, record);
            successCallback?.Invoke("Data has loaded", false);
        }
    }

    private void MakeFirstCopy(CloudUser user, Action<string, bool>? successCallback, Action<string>? failCallback)
    {
        SettleSaveChoice(CloudCopy.None);
        WriteOver(user, failCallback, () =>
        {
            successCallback?.Invoke("Data has saved", true);
            ChangeDataUI.CloseIfOpen();
        });
    }

    private void ReplaceUnusableCopy(
        CloudUser user,
        CloudCopy copy,
        Action<string, bool>? successCallback,
        Action<string>? failCallback)
    {
        SettleSaveChoice(copy);
        WriteOver(user, failCallback, () =>
        {
            ChangeDataUI.CloseIfOpen();
            SystemNotificationUI.Instance!.ShowNotification(
                NotificationType.Message,
                GameUtils.GetTranslateText("save_backup_replaced"),
                GameUtils.GetTranslateText("Save progress"));
            successCallback?.Invoke("Data has saved", false);
        });
    }

    // Should yet another copy have come between the read and this write, the player is asked about that one.
    private void WriteOver(CloudUser user, Action<string>? failCallback, Action onWritten) => Upload(user, write =>
    {
        if (!write.IsCompletedSuccessfully)
            GiveUp(write, failCallback);
        else if (write.Result is { } otherCopy && ReferenceEquals(firebaseUser, user))
            OfferChoice(user, otherCopy, failCallback: failCallback);
        else
            onWritten();
    });

    /// <summary>Writes the record over the cloud copy that the consent covers.</summary>
    /// <param name="onEnded">Gets the copy that stood in the way, or null when the record was written.</param>
    /// <remarks>
    /// The text and the consent are taken here, so that the live record is never read off the main thread, and an
    /// upload asked for before a logout still goes out under the user who is leaving.
    /// </remarks>
    private void Upload(CloudUser user, Action<Task<CloudCopy?>> onEnded)
    {
        var text = RecordJson.Write(PlayerFacts.Record);
        var digest = CloudCopy.DigestOf(text);
        var fields = new Dictionary<string, string> { [DataField] = text };
        var known = Consent.Copies;
        cloudQueue.Add(
            async () =>
            {
                var found = await ReadCopyAsync(user).ConfigureAwait(false);
                if (found.Exists && !known.Contains(found.Digest) && lastUpload != (user.UserId, found.Digest))
                    return found;
                Consent.Writing(user.UserId, found, digest);
                await Backend.Documents.WriteAsync(Collection, user.UserId, fields).ConfigureAwait(false);
                lastUpload = (user.UserId, digest);
                Consent.Wrote(user.UserId, digest);
                return (CloudCopy?)null;
            },
            onEnded);
    }

    private void OnUploaded(CloudUser user, Task<CloudCopy?> upload)
    {
        if (!upload.IsCompletedSuccessfully)
        {
            Log.Warning($"The upload failed: {upload.Failure()?.Message}");
            TellUploadFailed();
        }
        else if (upload.Result is { } otherCopy)
        {
            // Signed out since, as at logout: this upload was the last, and the player must know it did not go out.
            if (ReferenceEquals(firebaseUser, user))
                OfferChoice(user, otherCopy);
            else
                TellUploadFailed();
        }
    }

    private static void TellUploadFailed()
    {
        if (PopupManager.Instance is not null)
            Notify.Say("save_upload_failed");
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
