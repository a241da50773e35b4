namespace Wyldhollow.Game.Services.Ads;

/// <summary>One segment's rest between two ads that the player did not ask for.</summary>
public sealed class AdsFullCondition
{
    public int level = 15;
    public int adsCooldown;
    public int timeRemoveAds;
}
