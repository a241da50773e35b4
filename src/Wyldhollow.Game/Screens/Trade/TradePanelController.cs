/*
 * Runs the trade popup, which keeps one line for each sellable item id that it has met in the bag.
 * Show adds lines for new ids, refreshes the quantities and then opens the popup. A sale, from one
 * line or from sell-all, ends in OnClickSell, which moves items and coins in the player's data,
 * refreshes the line and reports the sale on the bus. While enabled, the panel also listens for
 * items received or consumed, and refreshes the line concerned.
 */
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Services.Sdk;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.Screens.Trade;

/// <summary>The trade post: sells the bag's materials and products for coins.</summary>
public sealed class TradePanelController : BasePopup<TradePanelController>, IMessageHandle
{
    public required PopupFrame popupAnimator;
    public required Template<TradeElement> elementTemplate;
    public required SceneObject elementHolder;
    public required ScrollView scrollElement;
    public required SceneObject tutHand;
    public required SceneObject sellAllButton;
    public required SellAllPanel sellAllPanel;
    public required SceneObject textNothingToSell;

    private readonly OrderedDictionary<string, TradeElement> inventory = [];
    private readonly DoubleTapGuard sales = new();

    private static bool IsLearningToSell =>
        CurrentMainQuest.Row is { type: AchievementType.ReceiveItem, requirement.id: COIN_ID }
        && !CurrentMainQuest.IsMet;

    public override void Initialize()
    {
        AddMissingElements();
        sellAllPanel.onConfirm = SellAll;
    }

    public void Show()
    {
        // Lines must exist before the loop below fills them, and the search for the first visible
        // one relies on that loop having hidden the empty ones.
        AddMissingElements();
        foreach (var id in inventory.Keys)
            UpdateElement(id);

        popupAnimator.Appear();
        scrollElement.Share = 1;
        var first = inventory.Values.FirstOrDefault(element => element.Owner.IsActiveSelf);
        tutHand.SetActive(first is not null && IsLearningToSell);
        if (first is not null)
            tutHand.SetParent(first.tutHolder, keepWorldPlace: false);
        sellAllButton.SetActive(first is not null);
        textNothingToSell.SetActive(first is null);

        VYRController.Instance?.LogFtueFunnel(VYRFunnel.quest3_showpopup);
        AdsController.Instance!.TryShowInterstitial(Placements.FullHouse);
    }

    public void OnClickSell(string id, int quantitySold)
    {
        var source = $"trade_{id}";
        DataWrapperItem.RemoveItem(PLAYER_ID, id, quantitySold, source);
        DataWrapperItem.AddItem(PLAYER_ID, COIN_ID, TradeElement.CoinsFor(id, quantitySold), source);
        TopRegionController.Instance?.ManualUpdateCurrency(COIN_ID, 0, 0);
        UpdateElement(id);
        Bus.Send(OzmMessageType.OnSellItem, id, quantitySold);
        // The hand can only go out here, once the coins just added meet the quest; it is Show that
        // lights it.
        tutHand.SetActive(tutHand.IsActiveSelf && IsLearningToSell);
        VYRController.Instance?.LogFtueFunnel(VYRFunnel.quest3_sell1);
    }

    public void OnClickSellAll()
    {
        if (SellAllPanel.IsSkipped)
            SellAll();
        else
            sellAllPanel.popupAnimator.Appear();
    }

    public void SellAll()
    {
        AudioManager.Current?.PlaySfx(Sounds.Coin);
        // Selling changes lines but adds no key, so the dictionary can be walked meanwhile. The
        // quantity is what is owned, whatever the slider says, and the calls do not pass through
        // the guard in SellLine.
        foreach (var id in inventory.Keys)
            OnClickSell(id, DataWrapperItem.Owned(id));
    }

    public override void OnClickClose()
    {
        sellAllPanel.OnClickClose();
        popupAnimator.Disappear();
    }

    public void Handle(Message message) => UpdateElement(message.Get<string>(0));

    /// <summary>
    /// An id without a line is ignored, so an item new to the bag gets its line at the next Show.
    /// </summary>
    public void UpdateElement(string id) => inventory.GetValueOrDefault(id)?.Init(DataWrapperItem.Owned(id));

    protected override void OnEnable() =>
        Bus.Subscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);

    /// <summary>
    /// An id must begin with m or p, and an empty one fails the pattern before its data is looked
    /// up.
    /// </summary>
    private static bool IsSellable(string id) =>
        id is ['m' or 'p', ..] && ConfigWrapperItem.GetItemData(id) is not null;

    // A line that is sold out vanishes, and the next one moves up under the pointer.
    private void SellLine(string id, int quantity) => sales.Pass(() => OnClickSell(id, quantity));

    /// <summary>
    /// Can run at every Show, since ids that have a line are skipped; sold-out lines stay in the
    /// dictionary, hidden, and are used again.
    /// </summary>
    private void AddMissingElements()
    {
        foreach (var item in DataWrapperItem.GetAllItems(PLAYER_ID))
        {
            if (!IsSellable(item.id) || inventory.ContainsKey(item.id))
                continue;

            inventory[item.id] = elementTemplate.Spawn(elementHolder);
            inventory[item.id].SetupData(item.id, SellLine);
        }
    }
}
