namespace Wyldhollow.Game.Services.Ads.Native;

/// <summary>The shop's place for a native ad. It is switched off: neither operation asks for one.</summary>
public sealed class NativeAdsElement : Component
{
    public void Init()
    {
    }

    public void Load()
    {
    }
}
