/*
 * Draws a piece's card from its id. SetupData reads the piece and sets the pictures and the level,
 * while CheckHigherStat sets only the two marks that depend on what is worn. While enabled, the
 * card listens for gear messages: a tier-up of its own piece redraws it, and the others recheck
 * the marks. ShowInfo passes the id to the subscribers of onShowInfo.
 */
using Wyldhollow.Game.Combat;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The card of one owned piece: its icon on its tier's colour, its level, and how it compares.</summary>
public sealed class EquipmentElement : Component, IMessageHandle
{
    // Each of these can change which pieces are better than the worn one.
    private static readonly OzmMessageType[] Topics =
        [OnEquipEquipment, OnUnequipEquipment, OnUpgradeEquipment, OnTierUpEquipment];

    public required Picture icon;
    public required SceneObject equipIcon;
    public required Picture tierBgIcon;
    public required Picture tierIcon;
    public required Picture gearTypeIcon;
    public required SceneObject higherStatIcon;
    public required Label levelTxt;

    /// <summary>
    /// Set in SetupData and read in OnUpdate, which writes 0 for Epic and below, so a card given a
    /// lesser piece loses its shine.
    /// </summary>
    private bool shines;

    public event Action<string>? onShowInfo;

    public Equipment Equipment { get; private set; }

    public string UniqueId => Equipment.UniqueId;

    public int SlotId => (int)Equipment.Slot;

    public void SetupData(string id)
    {
        Equipment = new Equipment(id);
        icon.Sprite = GearIcons.Of(Equipment.EquipmentId);
        tierIcon.Sprite = GearIcons.TierBadge(Equipment.Tier);
        tierBgIcon.Sprite = GearIcons.TierBackground(Equipment.Tier);
        gearTypeIcon.Sprite = GearIcons.Slot(Equipment.Slot);
        levelTxt.Text = $"Lv{Equipment.Level}";
        shines = Equipment.Tier > (int)EquipmentTier.Epic;
        CheckHigherStat();
    }

    public void ShowInfo() => onShowInfo?.Invoke(UniqueId);

    public void Active(bool isActive) => Owner.SetActive(isActive);

    public void CheckHigherStat()
    {
        // A null gain counts as better, like a positive one; an equal or weaker piece gets no
        // mark.
        higherStatIcon.SetActive(Equipment.GainOverWorn is null or > 0);
        equipIcon.SetActive(Equipment.IsEquipped);
    }

    public void Handle(Message message)
    {
        // A new tier changes the badge and the background and may start the shine, so rechecking
        // the marks would not be enough.
        if (message.IsAbout(OnTierUpEquipment, UniqueId))
            SetupData(UniqueId);
        else
            CheckHigherStat();
    }

    protected override void OnEnable() => Bus.Subscribe(this, Topics);

    protected override void OnDisable() => Bus.Unsubscribe(this, Topics);

    protected override void OnUpdate() => icon.Shine = shines ? ButtonShine.LocationAt(Clock.RealTime) : 0;
}
