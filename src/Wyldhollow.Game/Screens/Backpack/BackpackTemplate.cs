using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>Two tabs over a grid of stacks, with the bag's fill and the bin underneath.</summary>
public static class BackpackTemplate
{
    private const float CellWidth = 198;
    private const float CellHeight = 186;
    private const float PageHeight = 3 * CellHeight + 2 * Theme.Gap;

    public static SceneObject Build()
    {
        BackpackPanelController.Tab[] tabs =
            [Tab("backpack_goods", "backpack_empty"), Tab("backpack_specials", "backpack_no_specials")];
        var hint = Kit.Bubble(out var hintText).Floating(Anchor.Top.Outside, 0, 24).Animated("pop").Hidden();
        hintText.Key = "backpack_pick_hint";
        var popup = Kit.Popup(
            "backpack", out var frame,
            Kit.Row(tabs.Select(tab => tab.btnTab.Owner)),
            Kit.Layers(tabs.Select(tab => tab.region)).Height(PageHeight),
            Kit.Row(
                Kit.Amount(Theme.Heading with { Size = 48 }, "ui_bag", out var capacity),
                Kit.Spacer(),
                Kit.Layers(
                    Kit.Button(Theme.Red, out var drop, Kit.Icon("ui_trash", 56), Kit.Text(Theme.Bold, "backpack_drop")).Named("Drop"),
                    hint)));
        var screen = new BackpackPanelController
        {
            popupAnimator = frame,
            tabs = tabs,
            backpackElement = new(Cell),
            backpackCapacityTxt = capacity,
            dropItemBtn = drop,
            dropItemTooltip = hint.Get<AnimationMachine>(),
        };
        foreach (var (index, tab) in tabs.Index())
            tab.btnTab.Clicked += () => screen.OnClickTabButton(index);
        drop.Clicked += screen.OnClickDropItemBtn;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    private static BackpackPanelController.Tab Tab(string key, string emptyKey)
    {
        Kit.Tab(key, out var button, out var chosen);
        var page = Kit.Group(
            key,
            Kit.Scroll(out var scroll, Kit.Grid(CellWidth, CellHeight, columns: 4).Justifying(Alignment.Start)).Filling(),
            Kit.Column(Kit.Icon("ui_bag", 150).AlignedSelf(Alignment.Center), Kit.Text(Theme.Detail with { Size = 32 }, emptyKey))
                .Width(600).Out(out var note));
        return new() { region = page, iconTabOn = chosen, btnTab = button, elementHolder = scroll.Content.Owner, emptyNote = note };
    }

    private static SceneObject Cell()
    {
        var cell = Kit.Piece("Stack").Backed(Theme.Card).Tappable(out var button).Containing(
            Kit.Plate(Theme.ChosenCard).Filling().Hidden().Out(out var mark).Containing(Kit.Tick(48).Floating(Anchor.TopRight, -4, -6)),
            Kit.Icon(108, out var icon).Anchored(Anchor.Top, 0, -16),
            Kit.Text(Theme.Bold, out var quantity).Floating(Anchor.Right, -16, -16),
            Kit.Text(Theme.Heading with { Size = 26 }, out var name).Floating(Anchor.AlongBottom, 0, 12).Margin(new Insets(8, 0)));
        var element = new BackpackElement { choosingBg = mark, icon = icon, quantityTxt = quantity, nameTxt = name };
        button.Clicked += element.OnClick;
        return cell.With(element);
    }
}
