namespace Wyldhollow.Platform.Ads.Mediation;

/// <summary>One full-screen unit, holding at most one loaded ad. Events come after the call that causes them.</summary>
public interface IMediatedUnit
{
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? DisplayFailed;

    /// <summary>A rewarded ad was watched to its end; raised before <see cref="Hidden"/>.</summary>
    event Action? RewardEarned;

    event Action? Hidden;
    event Action<MediatedImpression>? RevenuePaid;

    bool IsReady { get; }

    void Load();

    void Show();
}
