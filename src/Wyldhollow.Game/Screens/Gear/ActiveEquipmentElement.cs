/*
 * Joins a gear slot's card to its upgrade signal. Equip and Unequip change the card and the stored
 * id together, and CheckUpgradable sets the signal after Equip and on each OnDataChange message
 * while the component is enabled.
 */
namespace Wyldhollow.Game.Screens.Gear;

/// <summary>One of the six slots round the hero, which signals when what is worn in it can be improved now.</summary>
public sealed class ActiveEquipmentElement : Component, IMessageHandle
{
    public required EquipmentElement equipmentElement;
    public required EquipmentSlot slotEnum;
    public required SceneObject fxUpgrade;

    /// <summary>Empty while nothing is worn here.</summary>
    public string UniqueId { get; private set; } = "";

    public EquipmentSlot SlotEnum => slotEnum;

    public void SetupData(Action<string> onShowInfo)
    {
        // Each call adds a handler, so a second call for the same slot would report one tap twice.
        equipmentElement.onShowInfo += onShowInfo;
        fxUpgrade.SetActive(false);
    }

    public void Equip(string uniqueId)
    {
        UniqueId = uniqueId;
        equipmentElement.SetupData(uniqueId);
        // Comes before CheckUpgradable, because IsEquipped reads whether the card is active.
        equipmentElement.Active(true);
        CheckUpgradable();
    }

    public void Unequip()
    {
        UniqueId = "";
        equipmentElement.Active(false);
        fxUpgrade.SetActive(false);
    }

    public bool IsEquipped() => equipmentElement.Owner.IsActiveSelf;

    public void CheckUpgradable()
    {
        var piece = equipmentElement.Equipment;
        // A piece that awaits a tier needs its tier-up item; otherwise a next level must exist and
        // be affordable, a null cost counting as no.
        fxUpgrade.SetActive(IsEquipped()
            && (piece.AwaitsTierUp ? piece.IsTierUpItemHeld : LevelCost.OfNextLevel(piece) is { IsAffordable: true }));
    }

    public void Handle(Message message) => CheckUpgradable();

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);
}
