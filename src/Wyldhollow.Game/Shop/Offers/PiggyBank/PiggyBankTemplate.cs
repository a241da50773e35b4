/*
 * Builds the scene objects of the bank's panels and tutorial, and connects their buttons to
 * PiggyBankPanel and PiggyBankTutorial. Panels yields templates in order of level, blue for 1 to
 * purple for 4, and PiggyBankIcon picks from them with level - 1, so their order and number
 * matter. Each template runs Panel only when it is spawned. Pig is shared by the panels, the
 * tutorial and the icon at different sizes.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Offers.PiggyBank;

/// <summary>The piggy bank's panels, its explanation and the pig itself.</summary>
public static class PiggyBankTemplate
{
    /// <summary>
    /// Pig divides the wanted size by this to get the rig's scale: a pig of 400 is scaled by 200,
    /// one of 92 by 46.
    /// </summary>
    private const float RigWidth = 2;
    private const float ButtonWidth = 380;

    /// <summary>One for each level, in a colour that sets off that level's pig.</summary>
    public static IEnumerable<Template<PiggyBankPanel>> Panels =>
        new[] { Theme.Blue, Theme.Gold, Theme.Green, Theme.Purple }
            .Select(tone => new Template<PiggyBankPanel>(() => Panel(tone)));

    /// <summary>
    /// The rig hangs from a point without size near the bottom edge, so it scales about its feet.
    /// That point is raised by 6% of the size, which is 24 for a pig of 400.
    /// </summary>
    public static SceneObject Pig(float size, out UISkeletonAnimationController skeleton) =>
        Kit.Piece("Pig").Size(size, size).Containing(
            Kit.Piece("Feet").Size(0, 0).Floating(Anchor.Bottom, 0, size * 0.06f).Scaled(size / RigWidth).Containing(
                new SceneObject("Rig").With(new Rig("piggy")).Animated("piggy")
                    .With(new UISkeletonAnimationController(), out skeleton)));

    public static SceneObject Tutorial()
    {
        var popup = Kit.Popup(
            "piggy_title",
            out var frame,
            Step(
                Kit.Icon(Nodes.Tree, 150).Containing(Kit.Icon(Items.Gems, 60).Floating(Anchor.BottomRight)),
                "piggy_step_1"),
            Step(Pig(150, out _), "piggy_step_2"),
            Step(ShopPieces.Art("gems_2", 170), "piggy_step_3"),
            Kit.Button(Theme.Green, "continue", out var next).MinWidth(ButtonWidth));
        var tutorial = new PiggyBankTutorial { animator = frame };
        // The button and the frame's cross share one handler, so the action waiting on the
        // tutorial's close runs whichever the player uses.
        next.Clicked += tutorial.OnClickContinue;
        frame.CloseClicked += tutorial.OnClickContinue;
        return popup.With(tutorial);
    }

    /// <summary>
    /// One row of the explanation, with the picture in a fixed 190 by 150 box so that the texts
    /// line up.
    /// </summary>
    private static SceneObject Step(SceneObject picture, string key) =>
        Kit.Card(Kit.Layers(picture).Size(190, 150), Kit.Details(Kit.Text(Theme.Body with { Size = 38 }, key)));

    /// <summary>
    /// Starts in the state of a bank that is not full: the gem amount and the buy button are hidden
    /// and the locked grey button shows. PiggyBankPanel.ChangeStateMax reverses this. The grey
    /// button's label is left without text here, since the panel's Init finds it under the button
    /// and copies the price into it.
    /// </summary>
    private static SceneObject Panel(Tone tone)
    {
        var popup = Kit.Popup(
            "piggy_title",
            out var frame,
            OfferPanelTemplate.Showcase(tone, Pig(400, out var skeleton), height: 440).Containing(
                ShopPieces.Burst(170, out var sale).Floating(Anchor.TopRight, -20, -20).Animated("pulse"),
                Kit.SquareButton(Theme.Cream, 80, out var info, Kit.Icon("ui_info", 52))
                    .Floating(Anchor.TopLeft, 20, -20),
                Kit.Amount(Theme.Title, Items.Gems, out var amount).Floating(Anchor.BottomRight, -24, 16).Hidden()
                    .Out(out var gems)),
            Kit.Row(
                Kit.Icon(Items.Gems, 72),
                FillProgresTemplate.Build(Theme.Purple, out var bar, height: 52).Grow().WithText(out var progress)),
            Kit.Text(Theme.Body, "piggy_des"),
            Kit.Button(Theme.Grey, out var tooEarly, Kit.Icon("ui_lock", 48), Kit.Text(Theme.Bold, out _))
                .MinWidth(ButtonWidth),
            PackButtonTemplate.Build(out var buy).MinWidth(ButtonWidth).Shining().Hidden());
        // The panel switches whole buttons on and off, so it gets their owners rather than the
        // button components.
        var panel = new PiggyBankPanel
        {
            animator = frame,
            customPack = buy,
            amountTxt = amount,
            progressTxt = progress,
            saleTxt = sale,
            fillProgres = bar,
            gemPanel = gems,
            grayBtn = tooEarly.Owner,
            greenBtn = buy.Owner,
            piggySkeleton = skeleton,
        };
        info.Clicked += panel.OnClickInfo;
        tooEarly.Clicked += panel.OnClickGreyButton;
        return popup.With(panel);
    }
}
