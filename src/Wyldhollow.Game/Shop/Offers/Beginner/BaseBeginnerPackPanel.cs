using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>The panel of a beginner offer, which takes the offer's icon away once it is bought.</summary>
public abstract class BaseBeginnerPackPanel : TimedPackPanel
{
    public const string BEGINNER_PACK_NAME = BaseBeginnerIcon.PACK_NAME;
    public const string BEGINNER_PACK_TIMESTAMP = BaseBeginnerIcon.PACK_TIMESTAMP;

    public required int id;

    protected override OfferClock Lifetime => new(BEGINNER_PACK_TIMESTAMP + id, BEGINNER_PACK_NAME + id);

    public override void OnCompletedPurchase(string packName)
    {
        OnHiden();
        Preferences.SetInt(Lifetime.PackName, 1);
        SceneDirector.FindFirst<BeginnerPackManager>()?.HidePackById(id);
    }
}
