/*
 * Drives the start of the backend. OnRegistration checks the dependencies; when they are
 * available, InitFirebase fetches the remote values, OnFetchCompleted activates them and
 * OnActivated lets the readers use them. A failed check, the end of the fetch and a deadline each
 * call RequestSplash, and hasLoadSplash lets only the first through, so the game moves on even
 * without a backend. The user properties and the save consent wait in routines of their own.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services;

/// <summary>
/// Starts the mobile backend from the boot scene, activates its remote values and moves on to the splash.
/// </summary>
public sealed partial class FirebaseServiceController : SceneSingleton<FirebaseServiceController>
{
    public const string FIREBASE_CACHE = "firebase_cache_ver";

    private const float FetchDelaySeconds = 0.3f;
    private const float SplashDeadlineSeconds = 5;

    private static readonly RunLocal<bool> tester = new();

    public bool isTestMode;
    /// <summary>
    /// While false, UsableRemote returns null and the readers fall back on the shipped text.
    /// </summary>
    public bool hasCompleteInitFirebase;

    private bool hasLoadSplash;
    /// <summary>
    /// Null until the dependency check succeeds; until then SignIn fails and SignOutAuth does
    /// nothing.
    /// </summary>
    private IAuthentication? firebaseAuth;

    /// <summary>
    /// Whether the remote value "test_ids" lists this device. Testers are kept out of the statistics.
    /// </summary>
    public static bool isTester { get => tester.Value; private set => tester.Value = value; }

    private IMobileBackend Backend { get; } = OutsideServices.Current.Backend;

    protected override void OnRegistration()
    {
        isTestMode = false;
        Analytics.SetUserProperty("device_id", Device.Id);
        Backend.Messaging.TokenReceived += OnTokenReceived;
        Backend.Messaging.MessageReceived += OnMessageReceived;
        hasCompleteInitFirebase = false;
        Backend.CheckDependenciesAsync().OnMainThread(OnDependenciesChecked);
        // Bounds the wait for the backend: without it, a check or fetch that does not end would
        // keep the player in the boot scene.
        AfterReal(SplashDeadlineSeconds, RequestSplash);
        StartRoutine(SetUserPropertiesSoon());
        StartRoutine(LoadConsent());
    }

    private void OnDependenciesChecked(Task<BackendStatus> check)
    {
        // Result would throw for a failed or canceled check, so both count as Missing.
        var status = check.IsCompletedSuccessfully ? check.Result : BackendStatus.Missing;
        if (status != BackendStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            RequestSplash();
            return;
        }

        StartRoutine(InitFirebase());
        firebaseAuth = Backend.Authentication;
    }

    private IEnumerable<Wait> InitFirebase()
    {
        yield return Wait.RealSeconds(FetchDelaySeconds);
        var version = RecordJson.Read<BuildVersion>(ShippedText.Require("build_version")).version;
        // With nothing stored, the text "null" is compared, so a first run clears the defaults as
        // well.
        if (Preferences.GetString(FIREBASE_CACHE, "null") != version)
        {
            Preferences.SetString(FIREBASE_CACHE, version);
            var clearing = Backend.RemoteValues.ClearDefaultsAsync();
            yield return Wait.Until(() => clearing.IsCompleted);
        }

        Backend.RemoteValues.FetchAsync().OnMainThread(OnFetchCompleted);
    }

    private void OnFetchCompleted(Task fetchTask)
    {
        if (fetchTask.Failure() is { } failure)
        {
            Log.Error("cant fetch remote config");
            Log.Exception(failure);
        }
        else
        {
            Backend.RemoteValues.ActivateAsync().OnMainThread(_ => OnActivated());
        }

        // Does not wait for the activation, so a table read before OnActivated is the shipped one.
        RequestSplash();
    }

    private void OnActivated()
    {
        // GetPlayTestIds reads the raw remote text, so it works before the flag below is set.
        isTester = GetPlayTestIds().Contains(Device.Id);
        hasCompleteInitFirebase = true;
    }

    private void RequestSplash()
    {
        if (hasLoadSplash)
            return;
        hasLoadSplash = true;
        SceneController.Instance!.LoadScene(Constants.SceneName.SPLASH, isCurrentBundle: false);
    }

    private void OnTokenReceived(string description)
    {
        Log.Info($"Wyldhollow: Received a new token from: {description}");
        // The event brings only a description, so the token itself is asked for separately.
        Backend.Messaging.GetTokenAsync().OnMainThread(HandOverToken);
    }

    private static void HandOverToken(Task<string> request)
    {
        if (request.Failure() is { } failure)
            Log.Exception(failure);
        else if (request.IsCompletedSuccessfully && request.Result != VYRController.Instance!.StoredFCMToken)
            VYRController.Instance.SetFCMToken(request.Result);
    }

    private static void OnMessageReceived(string sender) =>
        Log.Info($"Wyldhollow: Received a new message from: {sender}");
}
