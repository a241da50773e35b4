namespace Wyldhollow.Game.Services.Ads;

/// <summary>One segment's rules for rewarded ads.</summary>
public sealed class AdsSettings
{
    public int quotaTotal = 999;
    public AdsSetting[] adsSettings = [];
}
