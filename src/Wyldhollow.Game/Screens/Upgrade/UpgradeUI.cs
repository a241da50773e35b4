/*
 * Runs the upgrade popup with two faces in one frame: a single upgrade named by the caller, or a
 * list of the offers of one building. Both openings go through Open, which picks the face, then
 * Fill, which binds an element to an upgrade id, and end with PointHandAt, which places the
 * tutorial hand. While enabled, the popup listens on the bus, redrawing its elements when an item
 * arrives and hiding the hand once the main quest is met.
 */
using Wyldhollow.Game.Screens.Quests;

namespace Wyldhollow.Game.Screens.Upgrade;

/// <summary>The upgrade popup, for one building's own level or for everything that an upgrade house offers.</summary>
public sealed partial class UpgradeUI : BasePopup<UpgradeUI>, IMessageHandle
{
    public required PopupFrame popupAnimator;
    public required SceneObject singlePanel;
    public required SceneObject multiplePanel;
    public required SceneObject elementHolder;
    public required ScrollView scrollElement;
    public required UpgradeElement upgradeElement;
    public required Template<UpgradeElement> elementTemplate;
    public required SceneObject textNothingToUpgrade;
    public required SceneObject tutHand;

    /// <summary>
    /// A pool that only grows. Surplus elements are switched off and keep their last upgrade id, so
    /// only the first offers.Count entries match the current offers.
    /// </summary>
    private readonly List<UpgradeElement> elements = [];

    public void Show(string buildingId)
    {
        var offers = OffersOf(buildingId);
        Open(multiplePanel);
        List(offers);
    }

    /// <summary>As walking into the upgrade house shows it, without the opening's sound and ads.</summary>
    public override void PrepareRehearsal()
    {
        singlePanel.SetActive(false);
        multiplePanel.SetActive(true);
        List(OffersOf(Buildings.UpgradeHouse));
    }

    public void ShowOne(string upgradeId)
    {
        Open(singlePanel);
        Fill(upgradeElement, upgradeId);
        AdsController.Instance!.TryShowInterstitial(Placements.FullHouse);
        PointHandAt(upgradeElement);
    }

    /// <summary>
    /// Redraws from the ids that the elements already hold. The offers are not filtered anew here;
    /// Show and PrepareRehearsal do that.
    /// </summary>
    public void UpdateElement()
    {
        elements.ForEach(element => element.Init());
        upgradeElement.Init();
    }

    public override void OnClickClose() => popupAnimator.Disappear();

    public void Handle(Message message)
    {
        // Coins bought in the shop over this popup change what can be afforded.
        if (message.type == OzmMessageType.OnReceiveItem)
            UpdateElement();
        else if (CurrentMainQuest.IsMet)
            tutHand.SetActive(false);
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, OzmMessageType.OnProgressQuest, OzmMessageType.OnReceiveItem);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnProgressQuest, OzmMessageType.OnReceiveItem);

    private static List<UpgradeData> OffersOf(string buildingId) =>
        [.. ConfigWrapperUpgrade.GetAllUpgrades().Where(row => row.upgradeBuildingId == buildingId && IsListed(row))];

    /// <summary>
    /// An upgrade at level 0 is left out, and so is one whose dependency is at level 0.
    /// </summary>
    private static bool IsListed(UpgradeData row) =>
        ConfigWrapperUpgrade.CanUpgrade(row.id)
        && DataWrapperQuest.IsQuestCompleted(row.unlockQuest)
        && DataWrapperUpgrade.GetUpgradeLevel(row.id) != 0
        && DataWrapperUpgrade.GetUpgradeLevel(ConfigWrapperUpgrade.GetDependency(row.id)) != 0
        && !DataWrapperUpgrade.IsMaxLevel(row.id);

    private void List(List<UpgradeData> offers)
    {
        // With 2 pooled elements and 5 offers, three are spawned. With 5 and 2 none is, and
        // indexes 2 to 4 are switched off below.
        while (elements.Count < offers.Count)
            elements.Add(elementTemplate.Spawn(elementHolder));

        foreach (var (index, element) in elements.Index())
        {
            // Moving each element to the end in turn leaves the siblings in pool order, and so in
            // offer order.
            element.Owner.MoveToLastSibling();
            element.Owner.SetActive(index < offers.Count);
            if (index < offers.Count)
                Fill(element, offers[index].id);
        }

        textNothingToUpgrade.SetActive(offers.Count == 0);
        scrollElement.Share = 1;
        var wanted = CurrentMainQuest.Row?.requirement.id;
        // The active check matters because a switched-off element may still hold the wanted id
        // from an earlier list.
        PointHandAt(elements.Find(element => element.Owner.IsActiveSelf && element.UpgradeId == wanted));
    }

    private void Open(SceneObject face)
    {
        singlePanel.SetActive(face == singlePanel);
        multiplePanel.SetActive(face == multiplePanel);
        popupAnimator.Appear();
        ShowCoinAd();
    }

    private void Fill(UpgradeElement element, string upgradeId)
    {
        element.SetupData(upgradeId);
        element.Init();
        EventExtension.AddListenerOnce(ref element.onUpgrade, UpdateElement);
    }

    /// <summary>
    /// A null element means that the wanted upgrade is not on show: the hand is hidden and keeps
    /// its former parent.
    /// </summary>
    private void PointHandAt(UpgradeElement? element)
    {
        var isLesson = CurrentMainQuest.Row is { type: AchievementType.Upgrade } quest
            && ConfigWrapperTutorial.TutorialData.tutUpgrade.Contains(quest.id);
        tutHand.SetActive(isLesson && !CurrentMainQuest.IsMet && element is not null);
        if (element is not null)
            tutHand.SetParent(element.btnUpgrade.Owner, keepWorldPlace: false);
    }
}
