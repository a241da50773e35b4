/*
 * Builds one popup for the whole buff catalogue. Each buff has a page of its own, while three sets
 * of buttons (sold, forced and free) are shared between buffs. A group ties a buff's name to its
 * page and its buttons, and BuffUI.Show turns on just the group it is asked for. The handlers are
 * wired once, as BuffUI remembers which buff is on offer.
 */
using Wyldhollow.Game.World.Buffs;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.Screens.Buffs;

/// <summary>A buff in turning light, what it does, and the ways to get it.</summary>
public static class BuffTemplate
{
    private const float SecondsPerMinute = 60;

    public static SceneObject Build()
    {
        var sold = Kit.Row(
            Kit.Button(Theme.Blue, out var watch, AdButtonTemplate.Symbol(), Kit.Text(Theme.Bold, "buff_free"))
                .Named("Watch").Guarded(),
            Kit.PriceButton(Theme.Green, Items.Gems, out var buy, out var price).Named("Buy")).Spaced(32);
        var forced = Kit.Row(
            Kit.Button(Theme.Grey, "buff_decline", out var decline),
            Kit.Button(Theme.Blue, out var accept, Kit.Icon("ui_video", 56), Kit.Text(Theme.Bold, "buff_free"))
                .Named("Accept").Shining())
            .Spaced(32);
        var free = Kit.Button(Theme.Green, "Claim", out var claim).MinWidth(340).Shining();
        // Taken from the constant that OnClickBuy charges, so the label and the price agree.
        price.Text = $"{BuffUI.GemCost}";

        BuffUI.BuffGroup[] groups = [.. BuffCatalogue.Build().Select(GroupOf)];
        // Takes the page from each group, which is its first object, and adds the button sets
        // once. Taking all the objects would add a shared set again for every buff that uses it.
        var popup = Kit.Popup(
            "buff_title",
            Kit.NarrowPopup,
            out var frame,
            [.. groups.Select(group => group.objects[0]), sold, forced, free]);
        // The controller gets the watch button by itself, to hide it when no ad may be shown while
        // the gem price stays.
        var screen = new BuffUI { popupAnimator = frame, buffGroups = groups, btnAds = watch };
        watch.Clicked += screen.OnClickAds;
        buy.Clicked += screen.OnClickBuy;
        accept.Clicked += screen.OnShowInterstitial;
        claim.Clicked += screen.OnClickClaim;
        decline.Clicked += screen.OnClickClose;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);

        // The silver buffs are the forced offers, answered with an ad or a refusal, and FreeSpeed
        // is just claimed. A buff not named here is sold for gems or an ad.
        BuffUI.BuffGroup GroupOf(BaseBuff buff) => new(buff.Name, Page(buff), buff.Name switch
        {
            BUFF_HARVEST_SILVER or BUFF_INVENTORY_SILVER or BUFF_SPEED_SILVER => forced,
            BuffCatalogue.FreeSpeed => free,
            _ => sold,
        });
    }

    /// <summary>
    /// The name finds the icon and the group, the id finds the texts. A bag buff shows its amount
    /// instead of a time. The ":00" is fixed text, so durations should be whole minutes: 300
    /// seconds reads 5:00.
    /// </summary>
    private static SceneObject Page(BaseBuff buff) =>
        Kit.Column(
                Kit.Piece("Stage").Height(280).Containing(
                    Kit.Rays(400, Theme.Gold.Middle.WithAlpha(0.8f)),
                    Kit.Icon(buff.Name, 220).Animated("pop")),
                Kit.Text(Theme.Heading with { Size = 44 }, NameKey.Of(buff.id)),
                Kit.Text(Theme.Body, $"des_{buff.id}"),
                buff is BuffInventory bag
                    ? Measure("ui_bag", $"+{bag.amount}")
                    : Measure("ui_clock", $"{buff.duration / SecondsPerMinute:0}:00"))
            .Named(buff.Name).Spaced(10);

    private static SceneObject Measure(string iconId, string text) =>
        Kit.Card(Kit.Icon(iconId, 56), Kit.Literal(Theme.Heading with { Size = 42 }, text))
            .Spaced(12).Padded(new Insets(32, 10)).AlignedSelf(Alignment.Center);
}
