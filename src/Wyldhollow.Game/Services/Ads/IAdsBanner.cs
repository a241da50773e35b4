namespace Wyldhollow.Game.Services.Ads;

/// <summary>An adapter with a bottom banner. Both operations may be repeated freely.</summary>
public interface IAdsBanner
{
    void ShowBanner();

    void HideBanner();
}
