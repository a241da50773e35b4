/*
 * Builds the popup's objects and wires them to one UpgradeUI. The single face holds one ready-made
 * card; the multiple face holds a list, for which UpgradeUI receives Line as the template, so both
 * use the same kind of card. Each face has its own pair of ad buttons from CoinAd. BuildingButton
 * and HouseButton make the nearby buttons that open the popup, for one building or for the house's
 * whole offer.
 */
namespace Wyldhollow.Game.Screens.Upgrade;

/// <summary>The upgrade popup with its two faces, and the buttons beside buildings that open them.</summary>
public static class UpgradeTemplate
{
    private const string Symbol = "ui_upgrade";

    public static SceneObject Build()
    {
        var single = Kit.Column([Line().Out(out var line), .. CoinAd(out var singleGroup)]).Spaced(20);
        var nothing = Kit.Column(Kit.Icon("ui_trophy", 150), Kit.Text(Theme.Body, "nothing_to_upgrade")).Padded(40);
        var multiple = Kit.Column([Kit.ScrollList(out var list), nothing, .. CoinAd(out var multipleGroup)]).Spaced(20);
        var popup = Kit.Popup("upgrades", out var frame, single, multiple, Kit.Hand().Hidden().Out(out var hand));

        var screen = new UpgradeUI
        {
            popupAnimator = frame,
            singlePanel = single,
            multiplePanel = multiple,
            elementHolder = list.Content.Owner,
            scrollElement = list,
            upgradeElement = line.Get<UpgradeElement>(),
            elementTemplate = new(Line),
            textNothingToUpgrade = nothing,
            singleGroup = singleGroup,
            multipleGroup = multipleGroup,
            tutHand = hand,
        };
        frame.CloseClicked += screen.OnClickClose;
        // Both faces share one handler, so an ad pays the same whichever face is open.
        singleGroup.btnWatchAds.Get<Button>().Clicked += screen.OnClickWatchAds;
        multipleGroup.btnWatchAds.Get<Button>().Clicked += screen.OnClickWatchAds;
        return popup.With(screen);
    }

    /// <summary>
    /// When pressed, the button looks for a MapObject among its parents, so it must be placed under
    /// the building it upgrades.
    /// </summary>
    public static SceneObject BuildingButton(Vector2 offset) => NearbyButtonTemplate.Build(
        Theme.Cream, Symbol, "upgrade", offset, (face, touch, area) =>
            new UpgradeBuildingButton { button = face, touchCollider = touch, area = area });

    public static SceneObject HouseButton(Vector2 offset) => NearbyButtonTemplate.Build(
        Theme.Cream, Symbol, "upgrades", offset, (face, touch, area) =>
            new UpgradeBuildingAllButton { button = face, touchCollider = touch, area = area });

    /// <summary>
    /// Makes a new card with its own UpgradeElement at each call. The buy button and the Max text
    /// are alternatives, and UpgradeElement.Init shows one of the two.
    /// </summary>
    private static SceneObject Line()
    {
        var card = Kit.Card(
            Kit.Plate(Theme.ChosenCard).Floating(Anchor.Fill).Hidden().Out(out var highlight),
            Kit.IconSlot(out var icon).WithCaption(out var level).Containing(Kit.Sparkles(out var sparkles)),
            Kit.Details(Kit.Text(Theme.Heading, out var name), Kit.Text(Theme.Detail, out var description)),
            Kit.PriceButton(Theme.Green, out var buy, out var costIcon, out var price),
            Kit.Text(Theme.Prize, "Max").Width(Theme.ButtonWidth).Hidden().Out(out var max));
        var line = new UpgradeElement
        {
            btnUpgrade = buy,
            icon = icon,
            iconCost = costIcon,
            nameTxt = name,
            descriptionTxt = description,
            levelTxt = level,
            priceTxt = price,
            highlight = highlight,
            btnMax = max,
            sparkles = sparkles,
        };
        // One guard per card, so taps on one card are not weighed against those on another.
        var purchases = new DoubleTapGuard();
        buy.Clicked += () => purchases.Pass(line.OnClickUpgrade);
        return card.With(line);
    }

    /// <summary>
    /// The two buttons stand for one offer: AdGroup.Show shows one of them, or neither when no ad
    /// is offered.
    /// </summary>
    private static SceneObject[] CoinAd(out UpgradeUI.AdGroup group)
    {
        var watch = Kit.Button(
            Theme.Blue, out _, AdButtonTemplate.Symbol(), Kit.Amount(Theme.Bold, Constants.ID.COIN_ID, out var coins));
        var wait =
            Kit.Button(Theme.Grey, out var resting, Kit.Icon("ui_clock", 52), Kit.Text(Theme.Bold, out var time));
        // This one only displays the remaining time, so it takes no press.
        resting.Interactable = false;
        group = new() { btnWatchAds = watch, btnAdsCooldown = wait, textsCoin = coins, textAdsCooldown = time };
        return [watch.MinWidth(340).Guarded(), wait.MinWidth(340)];
    }
}
