using System.Text.Json;

namespace Wyldhollow.Game.Services;

/// <summary>Every key, token, unit id and address of this build, from content/settings.json.</summary>
public sealed record BuildSettings
{
    private static readonly RunLocal<BuildSettings?> shipped = new();

    public static BuildSettings Current => shipped.Value ??= Read();

    /// <summary>Part of the save format rather than a secret: changing it orphans every save.</summary>
    public required string ScrambleKey { get; init; }

    public string PackageId => Product.Id;
    public required string SdkAppId { get; init; }
    public required string PrivacyPage { get; init; }
    public required string SupportMail { get; init; }

    /// <summary>The game's store page; "{package}" stands for the package id.</summary>
    public required string StoreLink { get; init; }
    public required AdUnits Ads { get; init; }
    public required AttributionTokens Attribution { get; init; }
    public required SignInKeys SignIn { get; init; }

    private static BuildSettings Read() =>
        JsonSerializer.Deserialize<BuildSettings>(ShippedText.Require("settings"), JsonSerializerOptions.Web)!;

    public sealed record AdUnits(
        string MediationKey,
        string RewardedUnit,
        string InterstitialUnit,
        string BannerUnit,
        string NativeUnit,
        string NetworkAppId,
        NetworkUnit AppOpen,
        NetworkUnit RewardedInterstitial,
        NetworkUnit CollapsibleBanner);

    /// <summary>A unit of the ad network, and the one that testers load in its place.</summary>
    public sealed record NetworkUnit(string Live, string Test);

    public sealed record AttributionTokens(
        string AppToken,
        string Environment,
        string FirstIap,
        string ShowAdFull5,
        string ShowAdFull10,
        string CompleteQuest1,
        string CompleteQuest10,
        string CompleteQuest13,
        string CompleteQuest27,
        string ShowAdventurePack,
        string BuyAdventurePackSuccess,
        string UserD3,
        string UserD7);

    public sealed record SignInKeys(string ClientId, string SocialAppId, string SocialClientToken);
}
