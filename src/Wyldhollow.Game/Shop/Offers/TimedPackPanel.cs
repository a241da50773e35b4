/*
 * Fills an offer's panel each time it is enabled: Init looks up the pack that Lifetime names,
 * lists it through Present, starts the countdown and calls OnShow last.
 */
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>An offer's panel that lists its pack and counts down.</summary>
public abstract class TimedPackPanel : BasePackPanel
{
    public required Label timeLeftTxt;
    public required SceneObject rewardContainer;
    public required Template<ShopItemDisplay> itemTemplate;

    protected abstract OfferClock Lifetime { get; }

    protected override void OnEnable() => Init();

    protected override void Init()
    {
        pack = PackCatalogue.Require(Lifetime.PackName);
        // A missing pack is logged by Require and leaves the list empty, but the countdown still
        // starts.
        if (pack is not null)
            Present(pack);

        StartRoutine(Lifetime.CountDown(timeLeftTxt));
        OnShow();
    }

    protected virtual void Present(Pack catalogued)
    {
        ListRewards(catalogued);
        catalogued.ShowTag(valueTxt);
    }

    /// <summary>The pack's last item comes first.</summary>
    protected void ListRewards(Pack contents)
    {
        // Items "a", "b" with amounts 1, 2 spawn as b 2, then a 1. An item without a matching
        // amount is dropped by the pairing in Lines.
        foreach (var (id, amount) in contents.Lines.Reverse())
            itemTemplate.Spawn(rewardContainer).Init(id, amount);
    }
}
