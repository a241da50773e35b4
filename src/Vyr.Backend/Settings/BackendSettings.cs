namespace Vyr.Backend.Settings;

/// <summary>Everything that an operator decides; see Content/settings.json.</summary>
internal sealed record BackendSettings(
    int Environment,
    string? Maintenance,
    string[] TesterDeviceIds,
    LoginSettings Login,
    UpdateOffer? Update,
    SeedMail[] Mails,
    GiftCode[] GiftCodes,
    AdSettings Ads);
