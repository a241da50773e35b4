using Wyldhollow.Platform.Ads.Mediation;

namespace Wyldhollow.Platform.Ads.House;

/// <summary>A full-screen mediation unit filled with house ads.</summary>
internal sealed class HouseUnit(HouseAdSupply ads, string unitId, HouseAdFormat format) : IMediatedUnit
{
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;
    public event Action<MediatedImpression>? RevenuePaid;

    public bool IsReady { get; private set; }

    public void Load() => HouseAdSupply.Later(() =>
    {
        IsReady |= ads.LoadError is null;
        (IsReady ? Loaded : LoadFailed)?.Invoke();
    });

    public void Show()
    {
        var canShow = IsReady && ads.ShowError is null;
        IsReady = false;
        if (!canShow)
        {
            HouseAdSupply.Later(() => DisplayFailed?.Invoke());
            return;
        }

        ads.Stage.Play(format, OnClosed);
        var impression = new MediatedImpression(HouseAdSupply.NetworkName, unitId, format.ToString(), "", ads.Revenue);
        HouseAdSupply.Later(() => RevenuePaid?.Invoke(impression));
    }

    // Each event is an answer of its own, so a listener that throws cannot keep the ad from being reported hidden.
    private void OnClosed(bool ranToItsEnd)
    {
        if (ranToItsEnd && format == HouseAdFormat.Rewarded)
            HouseAdSupply.Later(() => RewardEarned?.Invoke());
        HouseAdSupply.Later(() => Hidden?.Invoke());
    }
}
