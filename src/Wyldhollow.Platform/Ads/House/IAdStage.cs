namespace Wyldhollow.Platform.Ads.House;

/// <summary>Where house ads appear; the game draws it.</summary>
public interface IAdStage
{
    bool IsPlaying { get; }

    /// <summary>Covers and stops the game until the player closes the ad, then says if it ran to its end.</summary>
    void Play(HouseAdFormat format, Action<bool> onClosed);

    void ShowBanner(Color background, bool isCollapsible);

    void HideBanner();
}
