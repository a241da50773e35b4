/*
 * Builds the chest popup and binds it to its logic. Build lays out a stage with the chest, a
 * reward card and two buttons, and gathers the parts that change through out values. It hands
 * those to a new ChestAdsUI, whose Show fills them, and ties both buttons and the frame's close
 * event to that component's handlers. No reward or amount is chosen here.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Chests;

/// <summary>A chest in turning light, what is in it, and the two ways to take that.</summary>
public static class ChestAdsTemplate
{
    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "chest_title", Kit.NarrowPopup, out var frame,
            Kit.Piece("Stage").Height(320).Containing(
                Kit.Rays(440, Theme.Gold.Middle.WithAlpha(0.8f)),
                Kit.Icon(300, out var chest).Animated("pop")),
            Kit.Card(Kit.Amount(Theme.Title, out var icon, out var plain)),
            Kit.Row(
                Kit.Button(Theme.Green, "Claim", out var take),
                Kit.Button(
                    Theme.Blue,
                    out var watch,
                    AdButtonTemplate.Symbol(),
                    Kit.Amount(Theme.Bold, out var adIcon, out var multiplied))
                    .Named("Watch").Guarded()
                    .Containing(Sticker(out var rate))).Spaced(32).Padded(new Insets(0, 14, 0, 0)));
        var screen = new ChestAdsUI
        {
            popupAnimator = frame,
            btnAds = watch,
            btnTake = take,
            iconChest = chest,
            iconReward = icon,
            iconRewardButton = adIcon,
            textReward = plain,
            textRewardAds = multiplied,
            textMultiply = rate,
            chestSprites = [.. Enum.GetNames<ChestAdsUI.ChestType>().Select(Chest)],
        };
        take.Clicked += screen.OnClickTake;
        watch.Clicked += screen.OnClickAds;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    /// <summary>
    /// Lowercases the enum name, so Bronze gives World/chest_bronze, and a new ChestType needs a
    /// sprite named that way. Build runs it over the names in the order of their values, because
    /// ChestAdsUI picks a sprite by casting the type to an index.
    /// </summary>
    private static Sprite Chest(string type) => Sprites.Get($"World/chest_{type.ToLowerInvariant()}");

    private static SceneObject Sticker(out Label rate) =>
        Kit.Plate(Theme.Outlined(Theme.Red.Middle, Theme.Round)).Size(72, 50)
            .Floating(Anchor.TopRight.Straddled, -18, 0)
            .Animated("pulse").WithText(out rate);
}
