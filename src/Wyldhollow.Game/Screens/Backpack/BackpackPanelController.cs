/*
 * Shows the bag as one cell per item id, spread over two tabs, and throws away the stacks that are
 * picked. Cells are spawned on first sight of an id and kept in a dictionary; later changes go to
 * the same cell, which hides itself at zero. Show reads the whole bag, and Handle then follows
 * single items while the panel is enabled. Picks come back from the cells through OnClickItem into
 * a set, which the drop button empties.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>What the player carries, on two tabs, and the way to throw some of it away.</summary>
public sealed class BackpackPanelController : BasePopup<BackpackPanelController>, IMessageHandle
{
    public const string PLAYER_ID = Constants.ID.PLAYER_ID;

    private const int TabWithoutCapacity = 2;
    private const float HintSeconds = 1.5f;
    private const float HintFadeSeconds = 0.5f;
    private const string CalmColor = "#C7854D";

    public required PopupFrame popupAnimator;
    public required Tab[] tabs;
    public required Template<BackpackElement> backpackElement;
    public required Label backpackCapacityTxt;
    public required Button dropItemBtn;
    public required AnimationMachine dropItemTooltip;

    private readonly Dictionary<string, BackpackElement> inventory = [];
    /// <summary>
    /// Ids picked now. A cell that is disabled reports itself unpicked, so hiding a stack or its
    /// page takes its id out.
    /// </summary>
    private readonly HashSet<string> choosingElements = [];
    private bool isAllowedToDropItem = true;

    public void Show()
    {
        popupAnimator.Appear();
        SetupData();
        OnClickTabButton(0);
    }

    public void OnClickTabButton(int tabIndex)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.region.SetActive(index == tabIndex);
            tab.iconTabOn.SetActive(index == tabIndex);
        }

        backpackCapacityTxt.Owner.SetActive(tabIndex != TabWithoutCapacity);
    }

    public override void OnClickClose() => popupAnimator.Disappear();

    public void OnClickItem(string id, bool picked)
    {
        if (picked)
            choosingElements.Add(id);
        else
            choosingElements.Remove(id);
    }

    public void OnClickDropItemBtn()
    {
        // Closed for the two seconds of the hint (1.5 + 0.5), so a second tap can't start another
        // routine over the first.
        if (!isAllowedToDropItem)
            return;

        if (choosingElements.Count == 0)
        {
            StartRoutine(ShowHint());
            return;
        }

        // Loops over a copy, because a cell that hides at zero edits this set through OnClickItem.
        foreach (var id in choosingElements.ToArray())
        {
            DataWrapperItem.SetItem(PLAYER_ID, id, 0);
            InventoryUI.Instance?.UpdateElement(id);
        }

        choosingElements.Clear();
        Sounds.Throw.Play();
        SetupData();
    }

    public void Handle(Message message)
    {
        // Lets through only messages whose first value is a string starting with m, p or s; an
        // empty string fails the pattern too. The count is then read from the bag, not from the
        // message.
        if (message.data is not [string and ['m' or 'p' or 's', ..] id, ..])
            return;

        ShowItem(id, DataWrapperItem.GetItem(PLAYER_ID, id));
        ShowTotals();
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, OzmMessageType.OnReceiveItem, OzmMessageType.OnConsumeItem);

        // Closing ends the hint's routine, which would otherwise leave the button dead.
        isAllowedToDropItem = true;
        dropItemTooltip.Owner.SetActive(false);
    }

    private Tab? TabOf(string id) => id switch
    {
        ['m' or 'p', ..] => tabs[0],
        ['s', ..] or Items.Pearl => tabs[1],
        _ => null,
    };

    private void SetupData()
    {
        foreach (var item in DataWrapperItem.GetAllItems(PLAYER_ID))
            ShowItem(item.id, item.Count);
        ShowTotals();
    }

    private void ShowItem(string id, int quantity)
    {
        // An id that TabOf places nowhere gets no cell. One first met at zero still gets a cell,
        // which starts hidden.
        if (inventory.TryGetValue(id, out var cell))
        {
            cell.UpdateQuantity(quantity);
        }
        else if (TabOf(id) is { } tab)
        {
            inventory[id] = cell = backpackElement.Spawn(tab.elementHolder);
            cell.onClick += OnClickItem;
            cell.SetupData(id, quantity);
        }
    }

    private void ShowTotals()
    {
        var fill = BagFill.Now;
        var color = fill.IsNearlyFull ? BagFill.WarningColor : CalmColor;
        backpackCapacityTxt.Text = $"<color={color}>{fill.Count}</color>/{fill.Capacity}";
        // Asks for each cell's own flag, since cells on the page behind are out of sight without
        // being empty.
        foreach (var tab in tabs)
            tab.emptyNote.SetActive(!tab.elementHolder.Children.Any(cell => cell.IsActiveSelf));
    }

    private IEnumerable<Wait> ShowHint()
    {
        isAllowedToDropItem = false;
        dropItemTooltip.Owner.SetActive(true);
        dropItemTooltip.Restart("Appear");
        // Real seconds, so the hint also ends while play is paused.
        yield return Wait.RealSeconds(HintSeconds);
        dropItemTooltip.Play("Disappear");
        yield return Wait.RealSeconds(HintFadeSeconds);
        dropItemTooltip.Owner.SetActive(false);
        isAllowedToDropItem = true;
    }

    /// <summary>One tab and its page.</summary>
    public sealed class Tab
    {
        public required SceneObject region;
        public required SceneObject iconTabOn;
        public required Button btnTab;
        public required SceneObject elementHolder;
        public required SceneObject emptyNote;
    }
}
