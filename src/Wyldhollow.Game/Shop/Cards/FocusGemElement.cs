/*
 * Shows the gem pack of the player's current step and moves on when that pack is bought. The step
 * is kept in Preferences; Init reads it, derives the pack's name and position from it, and fills
 * the card through the base class. A purchase message leads to OnCompletedPurchase, which stores
 * the next step and runs Init again.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Cards;

/// <summary>The card that climbs a ladder of five gem packs, one step a purchase.</summary>
public sealed class FocusGemElement : ShopElement, IMessageHandle
{
    public const string PACK_NAME = PackCatalogue.Prefix + "focusgem";
    public const string FOCUS_GEM_LEVEL = "focus_gem_level";

    private const int TopLevel = 5;

    public CustomPack? customPack;

    private int focusGemLevel = 1;

    public override void SetUpCard() => Init();

    public void Init()
    {
        focusGemLevel = GetFocusGemLevel();
        packName = PACK_NAME + focusGemLevel;
        customPack?.SetupPack(packName);
        // Steps 1 to 5 become sibling positions 0 to 4.
        Owner.SiblingIndex = focusGemLevel - 1;
        SetUp();
    }

    /// <summary>
    /// Calls the base version on purpose: the override leads to Init, which would call itself
    /// without end.
    /// </summary>
    public void SetUp() => base.SetUpCard();

    /// <summary>
    /// The default applies only until a step is stored.
    /// </summary>
    public int GetFocusGemLevel() => Preferences.GetInt(FOCUS_GEM_LEVEL, DataWrapperIAP.HasBoughtIAP() ? 2 : 1);

    /// <summary>
    /// Step 1 leads to 3, 2 to 3, 3 to 4 and 4 to 5. At 5 the step stays and the card is only
    /// refilled.
    /// </summary>
    public void OnCompletedPurchase()
    {
        // The second step is for players who first bought something else.
        if (focusGemLevel < TopLevel)
            Preferences.SetInt(FOCUS_GEM_LEVEL, focusGemLevel == 1 ? 3 : focusGemLevel + 1);

        Init();
    }

    public void Handle(Message message)
    {
        // packName changes with the step, so only a purchase of the pack now shown counts.
        if (message.IsAbout(OzmMessageType.OnBuyIAP, packName))
            OnCompletedPurchase();
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnBuyIAP);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnBuyIAP);
}
