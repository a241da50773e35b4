namespace Wyldhollow.Game.Data.Records;

/// <summary>What a rewarded ad at a placement is to grant.</summary>
public sealed class AdsRewardValue(string adsName, string stringValue, int intValue)
{
    public string adsName = adsName;
    public string stringValue = stringValue;
    public int intValue = intValue;
}
