using Vyr.Sdk.Users;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Platform.Credentials;

namespace Wyldhollow.Game.Services.Accounts;

/// <summary>
/// What the sign-in providers share: resuming last run's sign-in, and the cloud step after a new one.
/// </summary>
public abstract class LoginController<T> : SceneSingleton<T>, ILoginController
    where T : LoginController<T>
{
    public abstract bool IsLoggedIn { get; }

    protected static FirebaseServiceController Cloud => FirebaseServiceController.Instance!;

    protected static ICredentialStore Credentials => OutsideServices.Current.Credentials;

    public abstract void LogOut();

    /// <summary>
    /// Waits for the save, then resumes, unless the player has yet to choose between it and the cloud's.
    /// </summary>
    protected IEnumerable<Wait> ResumeIfSettled(Action resume, Action? otherwise = null)
    {
        yield return Wait.Until(() => Cloud.Consent.IsLoaded);
        (Cloud.Consent.IsSettled ? resume : otherwise)?.Invoke();
    }

    /// <summary>
    /// Compares the save with the cloud's, and tells the player when it has been backed up for the first time.
    /// </summary>
    protected static void ReconcileSaves(string failureTitle, Action? onSuccess) => Cloud.SaveDataToDatabase(
        (_, isFirstTimeLoggedIn) =>
        {
            onSuccess?.Invoke();

            // A sign-in that could not be kept has been let go, and the player told so instead.
            if (isFirstTimeLoggedIn && AccountTransactionController.Instance!.IsLoggedIn())
                AnnounceBackup();
        },
        message => ReportFailedBackup(failureTitle, message));

    protected static void ReportEmail() =>
        VYRController.Instance!.SetUserProperties(PropertyPreset.email, Cloud.firebaseUser?.Email ?? "");

    // The settings already say "signed in", and uploads may be on hold: silence would pass for a backup.
    private static void ReportFailedBackup(string title, string message)
    {
        AccountTransactionController.ShowStatus(title, message);
        if (PopupManager.Instance is not null)
            Notify.Say("save_backup_failed");
    }

    private static void AnnounceBackup() => SystemNotificationUI.Instance!.ShowNotification(
        NotificationType.Message,
        GameUtils.GetTranslateText("save_progress_des"),
        GameUtils.GetTranslateText("Save progress"));
}
