/*
 * Builds the backpack popup and wires it to its controller. Each tab is made as a button, a
 * scrolling page and a note for when it is empty, and the pages lie on top of each other, so that
 * switching tabs only turns them on and off. The grid starts without stacks: the controller gets
 * PickableCell as a template and spawns cells into the holders. Page and Cell are public and know
 * nothing of picking, which PickableCell adds.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>Two tabs over a grid of stacks, with the bag's fill and the bin underneath.</summary>
public static class BackpackTemplate
{
    private const float CellWidth = 195;
    private const float CellHeight = 184;
    private const float HoverRoom = 6;
    /// <summary>
    /// Room for three rows, two gaps and the padding above and below: 552 + 12 = 564, plus twice
    /// Theme.Gap.
    /// </summary>
    private const float PageHeight = 3 * CellHeight + 2 * (Theme.Gap + HoverRoom);

    public static SceneObject Build()
    {
        // The order is a contract: the controller's TabOf sends goods to index 0 and specials to
        // index 1, and Show opens index 0.
        BackpackPanelController.Tab[] tabs =
            [Tab("backpack_goods", "backpack_empty"), Tab("backpack_specials", "backpack_no_specials")];
        // Shares a layer with the drop button, so it floats over that button. It needs its
        // animation, since the controller plays Appear and Disappear on it.
        var hint = Kit.Bubble(out var hintText).Floating(Anchor.Top.Outside, -20, 24).Animated("pop").Hidden();
        hintText.Key = "backpack_pick_hint";
        var popup = Kit.Popup(
            "backpack", out var frame,
            Kit.Row(tabs.Select(tab => tab.btnTab.Owner)),
            Kit.Layers(tabs.Select(tab => tab.region)).Height(PageHeight),
            Kit.Row(
                Kit.Amount(Theme.Heading with { Size = 48 }, "ui_bag", out var capacity),
                Kit.Spacer(),
                Kit.Layers(
                    Kit.Button(Theme.Red, out var drop, Kit.Icon("ui_trash", 56), Kit.Text(Theme.Bold, "backpack_drop"))
                        .Named("Drop"),
                    hint)));
        var screen = new BackpackPanelController
        {
            popupAnimator = frame,
            tabs = tabs,
            backpackElement = new(PickableCell),
            backpackCapacityTxt = capacity,
            dropItemBtn = drop,
            dropItemTooltip = hint.Get<AnimationMachine>(),
        };
        // Both loop variables are new on each turn, so every handler keeps its own index.
        foreach (var (index, tab) in tabs.Index())
            tab.btnTab.Clicked += () => screen.OnClickTabButton(index);
        drop.Clicked += screen.OnClickDropItemBtn;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    /// <summary>A scrolling grid for stacks, with the sentence to show while there are none.</summary>
    public static SceneObject Page(string name, string emptyKey, out SceneObject holder, out SceneObject note)
    {
        holder = Kit.Grid(CellWidth, CellHeight, columns: 4).Padded(HoverRoom).Justifying(Alignment.Start);
        note = Kit.Column(
            Kit.Icon("ui_bag", 150).AlignedSelf(Alignment.Center),
            Kit.Text(Theme.Detail with { Size = 32 }, emptyKey)).Width(600);
        return Kit.Group(name, Kit.Scroll(out _, holder).Filling(), note);
    }

    /// <summary>
    /// The mark starts hidden, so the first tap picks: BackpackElement.OnClick flips whatever the
    /// mark shows.
    /// </summary>
    public static SceneObject Cell() =>
        Kit.Piece("Stack").Backed(Theme.Card)
            .Containing(
                Kit.Plate(Theme.ChosenCard).Filling().Hidden().Out(out var mark)
                    .Containing(Kit.Tick(48).Floating(Anchor.TopRight, -4, -6)),
                Kit.Icon(108, out var icon).Anchored(Anchor.Top, 0, -16),
                Kit.Text(Theme.Bold, out var quantity).Floating(Anchor.Right, -16, -16),
                Kit.Text(Theme.Heading with { Size = 26 }, out var name).Floating(Anchor.AlongBottom, 0, 12)
                    .Margin(new Insets(8, 0)))
            .With(new BackpackElement { choosingBg = mark, icon = icon, quantityTxt = quantity, nameTxt = name });

    /// <summary>
    /// The key serves twice, for the tab's button and as the name of its page.
    /// </summary>
    private static BackpackPanelController.Tab Tab(string key, string emptyKey)
    {
        Kit.Tab(key, out var button, out var chosen);
        var page = Page(key, emptyKey, out var holder, out var note);
        return new() { region = page, iconTabOn = chosen, btnTab = button, elementHolder = holder, emptyNote = note };
    }

    private static SceneObject PickableCell()
    {
        var cell = Cell().Tappable(out var button);
        // The tap goes to the cell, which flips its mark and then raises onClick for the
        // controller.
        button.Clicked += cell.Get<BackpackElement>().OnClick;
        return cell;
    }
}
