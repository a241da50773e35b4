/*
 * Makes one cell per material when it wakes, then refreshes all the counts on enabling and at each
 * data change. It listens only while enabled, and the refresh on enabling picks up what changed in
 * between.
 */
using Wyldhollow.Game.Screens.Backpack;

namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The page that lists the runes and the tier stones which the player holds.</summary>
public sealed class ItemUpgradePanelController : Component, IMessageHandle
{
    private static readonly string[] NotMaterials = [Items.Coins, Items.Gems, Items.AdTicket, Items.Pearl];

    public required Template<BackpackElement> cellTemplate;
    public required SceneObject itemHolder;
    public required SceneObject emptyNote;

    private readonly Dictionary<string, BackpackElement> elements = [];

    public void Handle(Message message) => ShowCounts();

    protected override void OnWake()
    {
        // Except also drops repeated ids, so no id gets two cells.
        foreach (var id in ConfigWrapperItem.GetAllCurrencyData().Select(row => row.id).Except(NotMaterials))
            elements[id] = cellTemplate.Spawn(itemHolder);
    }

    protected override void OnEnable()
    {
        ShowCounts();
        Bus.Subscribe(this, OzmMessageType.OnDataChange);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);

    private void ShowCounts()
    {
        foreach (var (id, cell) in elements)
            cell.SetupData(id, DataWrapperItem.Owned(id));
        // Tests each cell's own flag, not whether the page around it is visible; with no cells at
        // all the note shows too.
        emptyNote.SetActive(!elements.Values.Any(cell => cell.Owner.IsActiveSelf));
    }
}
