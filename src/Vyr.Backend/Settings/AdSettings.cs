namespace Vyr.Backend.Settings;

/// <summary>The house campaigns, and the creative types for which they go before the networks' ads.</summary>
internal sealed record AdSettings(
    int FileLimitCount, bool EnableFirstRequestAds, int[] InHouseTypes, AdCampaign[] Campaigns);
