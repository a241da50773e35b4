/*
 * Makes a card for each owned piece whose id starts with e_, and keeps the worn slots, two stats
 * and the hero preview up to date. Enabling redraws everything and then subscribes; from there
 * Handle refreshes only what a message touches. spawnedElements holds the cards in list order,
 * while equipmentInventory finds the card that now shows a given id, and Sort rewrites that map
 * without touching the list.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Hero;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The page on which the hero stands among what he wears, over a card for every owned piece.</summary>
public sealed partial class EquipmentPanelController : Component, IMessageHandle
{
    private static readonly OzmMessageType[] Topics =
        [OnUpgradeEquipment, OnEquipEquipment, OnUnequipEquipment, OnUpdateCharacterStat];

    /// <summary>In the order of the slot numbers.</summary>
    public required ActiveEquipmentElement[] activeEquipments;
    public required Label atkTxt;
    public required Label hpTxt;
    public required Label sortTypeTxt;
    public required ScrollView scrollElement;
    public required Template<EquipmentElement> cardTemplate;
    public required SceneObject elementHolder;
    public required EquipmentInfoPanelController equipmentInfoPanel;
    public required Rig preview;

    private readonly Dictionary<string, EquipmentElement> equipmentInventory = [];
    private readonly List<EquipmentElement> spawnedElements = [];

    /// <summary>In the order in which they are listed.</summary>
    public IReadOnlyList<EquipmentElement> Cards => spawnedElements;

    /// <summary>
    /// Reverses the stored order, so it depends on pieces being stored oldest first.
    /// </summary>
    private static IEnumerable<Equipment> NewestFirst =>
        DataWrapperEquipment.GetAllEquipments().Select(state => new Equipment(state.uniqueId)).Reverse();

    public void Show()
    {
        ShowNextOrder();
        equipmentInfoPanel.Owner.SetActive(false);
        SetupData();
    }

    /// <summary>
    /// Indexing by slot number works only while activeEquipments is sorted by SlotEnum, with one
    /// entry per number from 0.
    /// </summary>
    public ActiveEquipmentElement SlotOf(EquipmentSlot slot) => activeEquipments[(int)slot];

    public void ShowInfoPanel(string uniqueId) => equipmentInfoPanel.Show(uniqueId);

    public void OnClickFirstElement() => spawnedElements.FirstOrDefault()?.ShowInfo();

    public void Handle(Message message)
    {
        // Handled before any argument is read, since only the other topics are expected to carry a
        // unique id at position 0.
        if (message.type == OnUpdateCharacterStat)
        {
            ShowStatistics();
            return;
        }

        var uniqueId = message.Get<string>(0);
        equipmentInventory.GetValueOrDefault(uniqueId)?.SetupData(uniqueId);
        ShowWorn();
        // An upgrade leaves the same pieces worn, so the skins can stay as they are.
        if (message.type != OnUpgradeEquipment)
            ChangeSkins();
    }

    protected override void OnWake()
    {
        foreach (var slot in activeEquipments)
            slot.SetupData(ShowInfoPanel);
    }

    protected override void OnEnable()
    {
        Show();
        Bus.Subscribe(this, Topics);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Topics);

    private void SetupData()
    {
        foreach (var piece in NewestFirst)
            AddEquipment(piece.UniqueId);
        ShowWorn();
        ShowStatistics();
        ChangeSkins();
    }

    private void AddEquipment(string uniqueId)
    {
        // SetupData runs at every enabling, so a piece that already has a card must not get a
        // second one.
        if (!uniqueId.StartsWith("e_") || equipmentInventory.ContainsKey(uniqueId))
            return;

        var card = cardTemplate.Spawn(elementHolder);
        // Hooked up once at spawning and not in Bind, which runs again for the same card at every
        // sort.
        card.onShowInfo += ShowInfoPanel;
        spawnedElements.Add(card);
        Bind(card, uniqueId);
    }

    private void Bind(EquipmentElement card, string uniqueId)
    {
        card.SetupData(uniqueId);
        equipmentInventory[uniqueId] = card;
    }

    private void ShowWorn()
    {
        foreach (var slot in activeEquipments)
        {
            if (DataWrapperEquipment.GetEquippedEquipmentInSlot(slot.SlotEnum) is { } worn)
                slot.Equip(worn);
            else
                slot.Unequip();
        }
    }

    private void ShowStatistics()
    {
        // The cast drops the fraction: 57.9 shows as 57.
        atkTxt.Text = $"{(int)DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack)}";
        hpTxt.Text = $"{(int)DataWrapperEquipment.PlayerStats.GetStat(StatType.Hp)}";
    }

    private void ChangeSkins() => preview.SetSkins(EquipmentSkins.Worn());
}
