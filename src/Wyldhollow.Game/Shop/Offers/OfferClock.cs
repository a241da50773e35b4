using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>The life of a timed offer: from the saved time of that name, for its catalogue pack's lifetime.</summary>
public readonly record struct OfferClock(string StampName, string PackName)
{
    public bool HasStarted => DataWrapperTimestamp.GetTimestamp(StampName) != 0;

    /// <summary>An offer that has not started has its whole life before it.</summary>
    public bool IsAlive => TimeManager.UnixTimeNow < Deadline;

    private long Deadline =>
        DataWrapperTimestamp.GetStart(StampName, TimeManager.UnixTimeNow)
        + PackCatalogue.Manager.packs.GetPackLifeTime(PackName);

    public void Start() => DataWrapperTimestamp.SetTimestamp(StampName, TimeManager.UnixTimeNow);

    /// <summary>Older versions kept the start time in the preferences.</summary>
    public void AdoptPreference()
    {
        if (Preferences.Has(StampName))
            DataWrapperTimestamp.SetTimestamp(StampName, Preferences.GetLong(StampName));
    }

    public IEnumerable<Wait> CountDown(Label label, Action onOver) => ShopCountdown.Until(Deadline, label, onOver);

    /// <summary>Counts down, and hides the label at the end.</summary>
    public IEnumerable<Wait> CountDown(Label label) => CountDown(label, () => label.Owner.SetActive(false));
}
