/*
 * Builds the services for credentials, backend, attribution, reminders, sign-in, ads and the
 * store, and hands them out through Current. All are exposed as interfaces except the HouseAds
 * supply. The backend and the sign-in sessions share one credential store, and the ad services one
 * supply, so giving one of them an instance of its own would split what they share.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Accounts;
using Wyldhollow.Game.Screens.HouseAds;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Purchases;
using Wyldhollow.Platform;
using Wyldhollow.Platform.Ads.House;
using Wyldhollow.Platform.Ads.Mediation;
using Wyldhollow.Platform.Ads.Native;
using Wyldhollow.Platform.Ads.Network;
using Wyldhollow.Platform.Attribution;
using Wyldhollow.Platform.Credentials;
using Wyldhollow.Platform.MobileBackend;
using Wyldhollow.Platform.Notifications;
using Wyldhollow.Platform.SignIn;
using Wyldhollow.Platform.Store;

namespace Wyldhollow.Game.Services;

/// <summary>This run's outside services: the one place that chooses what stands behind each interface.</summary>
public sealed class OutsideServices
{
    public OutsideServices()
    {
        // Comes first, because the backend and the three sessions below are given this store.
        Credentials = new EncryptedCredentialStore(DataFolder.PathOf("credentials"));
        Backend = new LocalMobileBackend(DataFolder.Root, Clock.Provider, Credentials);
        Attribution = new LocalAttribution(
            new Journal(DataFolder.PathOf("analytics/attribution.jsonl"), Clock.Provider), Device.Id);
        Notifications = new StoredSchedule(DataFolder.PathOf("reminders/schedule.json"));

        IdTokenSignIn = new LocalIdTokenSignIn(SessionOf(SignInProvider.IdToken));
        NonceSignIn = new LocalNonceSignIn(SessionOf(SignInProvider.Nonce));
        SocialSignIn = new LocalSocialSignIn(SessionOf(SignInProvider.Social));

        // HouseAds already exists here: property initializers run before the constructor's body.
        Mediation = new HouseMediation(HouseAds);
        Network = new HouseNetwork(HouseAds);
        NativeAds = new HouseNativeAds(HouseAds, NativeHouseAd.AssetOf);
    }

    public static OutsideServices Current => Run.State<OutsideServices>();

    public ICredentialStore Credentials { get; }
    public IMobileBackend Backend { get; }
    public IAttribution Attribution { get; }
    public INotificationService Notifications { get; }
    public IIdTokenSignIn IdTokenSignIn { get; }
    public INonceSignIn NonceSignIn { get; }
    public ISocialSignIn SocialSignIn { get; }
    public IAdMediation Mediation { get; }
    public IAdNetwork Network { get; }
    public INativeAdService NativeAds { get; }

    /// <summary>
    /// The lambda puts off reading the catalogue until the store asks for a price.
    /// </summary>
    public IStore Store { get; } = new LocalStore(tier => PackCatalogue.Manager.FindTierPrice(tier), new Checkout());

    /// <summary>The supply behind all three ad services.</summary>
    public HouseAdSupply HouseAds { get; } = new(new HouseAdStage());

    /// <summary>
    /// Each call makes a new session and picker; only the credentials are shared.
    /// </summary>
    private LocalSession SessionOf(SignInProvider provider) => new(provider, Credentials, new AccountPicker());
}
