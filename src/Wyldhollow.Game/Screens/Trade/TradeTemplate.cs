/*
 * Assembles the trade popup and joins its controls to the components that act on them. Build makes
 * the popup, its scrolling list, the tutorial hand and the sell-all button, and hands them to a
 * TradePanelController. Line is the template from which that controller spawns a card per item,
 * and Question builds the nested sell-all popup. Events are wired after the component exists,
 * because the handlers are its methods. WorldButton separately makes the button that stands in the
 * world.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Trade;

/// <summary>The trade popup, its lines, its question, and the button beside the building.</summary>
public static class TradeTemplate
{
    public static SceneObject Build()
    {
        // The stall fills the room that a short list leaves, and is all there is once the last line is sold.
        var stall = Kit.Icon(Buildings.Trade, 260).Fading(out var faint).Anchored(Anchor.Bottom, 0, 40);
        faint.Alpha = 0.3f;
        var nothing = Kit.Text(Theme.Body, "nothing_to_sell").Width(620).Anchored(Anchor.Top, 0, -90);
        var popup = Kit.Popup(
            "trade",
            out var frame,
            Kit.Layers(stall, Kit.ScrollList(out var list).Filling(), nothing, Kit.Hand().Hidden().Out(out var hand))
                .Height(590),
            Kit.Button(Theme.Gold, "sell_all", out var sellAll).MinWidth(340));

        // Or the stall would show between the lines.
        list.Content.Owner.Backed(new PlateStyle(Theme.Cream.Middle, 0));

        var panel = new TradePanelController
        {
            popupAnimator = frame,
            elementTemplate = new(Line),
            elementHolder = list.Content.Owner,
            scrollElement = list,
            tutHand = hand,
            sellAllButton = sellAll.Owner,
            sellAllPanel = Question(),
            textNothingToSell = nothing,
        };
        frame.CloseClicked += panel.OnClickClose;
        sellAll.Clicked += panel.OnClickSellAll;
        // The question is placed inside the trade popup, so it belongs to the same tree, and the
        // controller is attached last, to the finished popup.
        return popup.Containing(panel.sellAllPanel.Owner).Pausing().With(panel);
    }

    public static SceneObject WorldButton(Vector2 offset) => NearbyButtonTemplate.Build(
        Theme.Cream, "ui_trade", "sell", offset, (face, touch, area) =>
            new TradeButton { button = face, touchCollider = touch, area = area });

    /// <summary>
    /// Makes one card with its own TradeElement; the item is not known here and comes later through
    /// SetupData.
    /// </summary>
    private static SceneObject Line()
    {
        var card = Kit.Card(
            Kit.IconSlot(out var icon).WithCaption(out var quantity),
            Kit.Details(
                Kit.Text(Theme.Heading, out var name),
                Kit.Slider(out var slider).With(new CustomSlider(), out var amount)),
            Kit.PriceButton(Theme.Green, Constants.ID.COIN_ID, out var sell, out var coins)
                .Containing(Kit.Text(Theme.Caption, "sell").Floating(Anchor.AlongTop.Straddled, 0, -2)));
        // TradeElement casts the slider's value to int, so a value of 2.7 would sell 2; whole
        // steps keep handle and count together.
        slider.WholeNumbers = true;
        quantity.FontSize = Theme.Body.Size;
        sell.Owner.Get<ButtonAudioClick>().clickClip = Sounds.Coin;

        // The sell button is also the tutHolder, so the controller hangs the tutorial hand on it.
        var line = new TradeElement
        {
            tutHolder = sell.Owner,
            icon = icon,
            textName = name,
            sliderSell = amount,
            textQuantity = quantity,
            textCoin = coins,
        };
        slider.Changed += _ => line.OnDragSlider();
        sell.Clicked += line.OnClickSell;
        return card.With(line);
    }

    /// <summary>
    /// Returns the component, not the popup; the caller reaches the popup through Owner. It starts
    /// hidden, and TradePanelController opens it unless the preference skips the question.
    /// </summary>
    private static SellAllPanel Question()
    {
        // The tick runs on real time because the popup around it is built with Pausing.
        var tick = Kit.Tick(60).With(new AnimationMachine("check") { RealTime = true }, out var check);
        Kit.Popup(
                "sell_all",
                Kit.NarrowPopup,
                out var frame,
                Kit.Text(Theme.Body, "sell_all_des").MinHeight(110),
                Kit.Row(Kit.EmptyCheckbox(tick), Kit.Text(Theme.Detail, "do_not_ask_again"))
                    .AlignedSelf(Alignment.Center).Tappable(out var skip),
                Kit.Row(
                    Kit.Button(Theme.Red, "cancel", out var cancel),
                    Kit.Button(Theme.Green, "sell", out var confirm)).Spaced(32))
            .Hidden()
            .With(new SellAllPanel { popupAnimator = frame, doNotShowCheck = check }, out var question);
        frame.CloseClicked += question.OnClickClose;
        cancel.Clicked += question.OnClickClose;
        confirm.Clicked += question.OnConfirm;
        skip.Clicked += question.OnClickDoNotShow;
        return question;
    }
}
