using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop.Offers.Beginner;

namespace Wyldhollow.Game.Shop.Offers.FirstPurchase;

/// <summary>
/// Promises a gift for the first purchase of any pack, and gives it once: with the purchase, in the same save. It is
/// shown once the player has been thanked.
/// </summary>
public sealed class FirstIAPIcon : Component, IMessageHandle
{
    public const string REWARD_FIRST_IAP = "reward_first_iap";

    private const string Source = "first_iap";

    public required Template<FirstIapPanel> firstIapPanel;
    public required BeginnerPackManager beginnerPacks;

    private Pack pack = new();
    private bool isUnseen;

    public void LoadData() => pack = RecordJson.Read<Pack>(ShippedText.Require("first_iap"));

    public bool CanShow() => beginnerPacks.CanShowBeginner3() && !DataWrapperIAP.HasBoughtIAP();

    public void OnClickFirstIap() => firstIapPanel.Spawn(PopupManager.Instance!.Owner).Init(pack);

    public void RewardFirstIap()
    {
        PayGift();
        if (isUnseen)
            RewardPanelController.Show(pack, Source);

        isUnseen = false;
        Owner.SetActive(false);
    }

    public void RandomLengendEquip() => pack.items[0] = ConfigWrapperEquipment.GetRandomEquipment();

    /// <summary>Heard while the purchase is recorded, before the save that records it is written.</summary>
    public void Handle(Message message) => PayGift();

    protected override void OnWake() => LoadData();

    protected override void OnEnable()
    {
        if (CanShow())
            Bus.Subscribe(this, OzmMessageType.OnBuyIAP);
        else
            Owner.SetActive(false);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnBuyIAP);

    private bool TakeGift()
    {
        if (Preferences.GetInt(REWARD_FIRST_IAP) != 0)
            return false;

        Preferences.SetInt(REWARD_FIRST_IAP, 1);
        RandomLengendEquip();
        return true;
    }

    // The icon never shows again after a purchase, so the gift cannot wait for the player to be thanked.
    private void PayGift()
    {
        if (!TakeGift())
            return;

        RewardPanelController.Grant(pack, 1, Source);
        DataManager.Current.SaveThisFrame();
        isUnseen = true;
    }
}
