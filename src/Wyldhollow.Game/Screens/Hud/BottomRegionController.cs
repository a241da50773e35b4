/*
 * Runs the bottom bar of the map screens. OnStart sets the buttons and marks from saved progress
 * and subscribes to the bus; from then on Handle reveals buttons as they are earned and refreshes
 * the bag's count. The click methods open panels and are attached by the template that builds the
 * bar.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Shop.Storefront;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Hud;

/// <summary>The bottom bar: the shop, the gear, the map, and the bag with its fill count.</summary>
public sealed class BottomRegionController : SceneSingleton<BottomRegionController>, IMessageHandle
{
    // A data change is all that is heard of a larger bag, or of items thrown away.
    private static readonly OzmMessageType[] Topics =
        [OnCompleteCraftTool, OnCompleteQuest, OnReceiveItem, OnConsumeItem, OnTakeBuff, OnDataChange];

    public required Button shopBtn;
    public required Button equipmentBtn;
    public required Button backpackBtn;
    public required Button mapBtn;
    public required AnimationMachine leftSideAnimator;
    public required AnimationMachine rightSideAnimator;
    public required Label backpackSlotTxt;
    public required SceneObject fxFullBag;
    public required SceneObject equipmentNoti;

    public void OnClickShop() => ShopPanelController.Instance.OnClickDailyMacket();

    /// <summary>
    /// Opening the gear panel counts as having seen the new item, so the mark goes out here.
    /// </summary>
    public void OnClickEquipment()
    {
        DungeonBackpackPanelController.Instance.Show();
        equipmentNoti.SetActive(false);
    }

    /// <summary>
    /// The interstitial is requested after the panel has been told to show.
    /// </summary>
    public void OnClickBackpack()
    {
        BackpackPanelController.Instance.Show();
        AdsController.Instance!.TryShowInterstitial(Placements.FullButton);
    }

    public void OnClickMap()
    {
        MapUI.Instance.Show();
        AdsController.Instance!.TryShowInterstitial(Placements.FullButton);
    }

    public void Handle(Message message)
    {
        // At most one branch applies to a message. The last one wants a first data entry that is a
        // string starting with a lower-case e: "e7" lights the gear mark, while "c7" or an empty
        // string does not.
        if (message.IsAbout(OnCompleteCraftTool, Tools.Sword))
            equipmentBtn.Owner.SetActive(true);
        else if (message.IsAbout(OnCompleteQuest, Constants.ID.FIRST_QUEST))
            backpackBtn.Owner.SetActive(true);
        else if (message is { type: OnReceiveItem, data: [string and ['e', ..], ..] })
            equipmentNoti.SetActive(true);
        // Outside the branches, because every topic listened to may change what the bag holds or
        // can hold.
        UpdateFillCount();
    }

    protected override void OnStart()
    {
        leftSideAnimator.Play("Appear");
        rightSideAnimator.Play("Appear");
        UpdateFillCount();
        Bus.Subscribe(this, Topics);
        // The template builds these two buttons hidden. Saved progress decides here, since the
        // messages that reveal them are sent only at the moment of earning.
        equipmentBtn.Owner.SetActive(DataWrapperItem.IsToolUnlock(Tools.Sword));
        backpackBtn.Owner.SetActive(DataWrapperQuest.IsQuestCompleted(Constants.ID.FIRST_QUEST));
        equipmentNoti.SetActive(false);
    }

    /// <summary>
    /// Pairs with the subscription in OnStart, so a bar that is merely disabled stays subscribed.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bus.Unsubscribe(this, Topics);
    }

    /// <summary>
    /// Reads the fill once, so that the count, its colour and the overflow effect agree. Only the
    /// count is coloured, not the capacity.
    /// </summary>
    private void UpdateFillCount()
    {
        var fill = BagFill.Now;
        var count = fill.IsNearlyFull
            ? $"<color={BagFill.WarningColor}>{fill.Count.Shorten()}</color>"
            : fill.Count.Shorten();
        backpackSlotTxt.Text = $"{count}/{fill.Capacity.Shorten()}";
        fxFullBag.SetActive(fill.IsNearlyFull);
    }
}
