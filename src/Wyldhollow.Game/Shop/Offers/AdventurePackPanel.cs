/*
 * Sells the adventure pack against the same static clock that its icon reads, so both count from
 * one saved start. A completed purchase closes the panel, marks the pack in the preferences, logs
 * the sale and hides the icon.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>Sells the adventure pack.</summary>
public sealed class AdventurePackPanel : TimedPackPanel
{
    public const string ADVENTURE_PACK_NAME = PackCatalogue.Prefix + "adventurepack";
    public const string ADVENTURE_PACK_TIMESTAMP = "adventure_pack_timestamp";

    internal static readonly OfferClock Offer = new(ADVENTURE_PACK_TIMESTAMP, ADVENTURE_PACK_NAME);

    protected override OfferClock Lifetime => Offer;

    public override void OnCompletedPurchase(string packName)
    {
        OnClickClose();
        Preferences.SetInt(ADVENTURE_PACK_NAME, 1);
        AdjustController.Instance!.LogBuyAdventurePackSuccess();
        FirebaseServiceController.Instance!.LogBuyAdventurePackSuccess(PlayerFacts.QuestNumber);
        // The icon is looked up in the scene, and nothing is hidden when none is found.
        SceneDirector.FindFirst<AdventurePackIcon>()?.SetPackIconActive(false);
    }
}
