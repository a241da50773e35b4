namespace Wyldhollow.Platform.Ads.Mediation;

/// <summary>The mediation service's banner. Showing or hiding it twice changes nothing.</summary>
public interface IMediatedBanner
{
    event Action<MediatedImpression>? RevenuePaid;

    void Show();

    void Hide();
}
