namespace Vyr.Sdk.Ads;

/// <summary>Whose ad should be shown next: our own, or a network's.</summary>
public enum AdSourceType
{
    InHouse = 0,
    OutHouse = 1,
}
