using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop.Offers.Beginner;

namespace Wyldhollow.Game.Shop.Offers.FirstPurchase;

/// <summary>Promises a gift for the first purchase of any pack, and gives it once.</summary>
public sealed class FirstIAPIcon : Component, IMessageHandle
{
    public const string REWARD_FIRST_IAP = "reward_first_iap";

    private const string Source = "first_iap";

    public required Template<FirstIapPanel> firstIapPanel;
    public required BeginnerPackManager beginnerPacks;

    private Pack pack = new();
    private bool isEarned;

    public void LoadData() => pack = RecordJson.Read<Pack>(ShippedText.Require("first_iap"));

    public bool CanShow() => beginnerPacks.CanShowBeginner3() && !DataWrapperIAP.HasBoughtIAP();

    public void OnClickFirstIap() => firstIapPanel.Spawn(PopupManager.Instance!.Owner).Init(pack);

    public void RewardFirstIap()
    {
        if (TakeGift())
            RewardPanelController.Award(pack, Source);

        Owner.SetActive(false);
    }

    public void RandomLengendEquip() => pack.items[0] = ConfigWrapperEquipment.GetRandomEquipment();

    public void Handle(Message message) => isEarned = true;

    protected override void OnWake() => LoadData();

    protected override void OnEnable()
    {
        if (CanShow())
            Bus.Subscribe(this, OzmMessageType.OnBuyIAP);
        else
            Owner.SetActive(false);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnBuyIAP);

    protected override void OnDestroy() => SettleUp();

    protected override void OnAppQuit() => SettleUp();

    private bool TakeGift()
    {
        if (Preferences.GetInt(REWARD_FIRST_IAP) != 0)
            return false;

        Preferences.SetInt(REWARD_FIRST_IAP, 1);
        RandomLengendEquip();
        return true;
    }

    /// <summary>The icon never shows again after a purchase, so a gift that is still owed cannot wait for it.</summary>
    private void SettleUp()
    {
        if (!isEarned || !TakeGift())
            return;

        RewardPanelController.Grant(pack, 1, Source);
        DataManager.Current.CheckSaveData(true);
    }
}
