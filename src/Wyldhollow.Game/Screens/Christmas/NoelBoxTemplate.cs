/*
 * Builds two separate objects: the icon with its countdown and hint, run by NoelBoxIconController,
 * and the claim popup, run by NoelBoxUI. Each method hands the changing parts to its component and
 * binds the clicks. Icon and hint start hidden until the controller shows them.
 */
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>The Christmas box's icon and its popup.</summary>
public static class NoelBoxTemplate
{
    public static SceneObject Icon()
    {
        var hint = Kit.Panel(Kit.Text(Theme.Body with { Size = 28 }, "noel_box_hint")).Width(280)
            .Floating(Anchor.TopLeft, 120, 0).Animated("pop").Hidden();
        var icon = HudTemplate.Icon("ui_noel_box", out var button, out var countdown).Hidden();
        // The controller switches the label's parent on and off, so the label gets a group of its
        // own and takes nothing else with it.
        countdown.Owner.SetParent(Kit.Group("Cooldown").Out(out var cooldown), keepWorldPlace: false);
        // The controller sits on the holder rather than on the icon, so hiding the icon does not
        // switch it off.
        var holder = Kit.Layers(icon.Containing(cooldown, hint)).Named("BoxIcon")
            .With(new NoelBoxIconController { icon = icon, coolDownTxt = countdown, notiPopup = hint }, out var box);
        button.Clicked += box.OnClickIcon;
        return holder;
    }

    public static SceneObject Popup()
    {
        var popup = Kit.Popup(
                "noel_box_title", Kit.NarrowPopup, out var frame,
                Kit.Tile(
                    Kit.Layers(Kit.Rays(400, Color.White), Kit.Art("Interface/noel_box_open", 330, 330)),
                    Kit.Amount(Theme.Prize with { Size = 64 }, Items.Candy, out var amount)),
                Kit.Text(Theme.Body, "noel_box_des"),
                Kit.Button(Theme.Green, "Claim", out var claim).Shining())
            .With(new NoelBoxUI { frame = frame, amountTxt = amount, claimBtn = claim }, out var box);
        frame.OpenSound = Sounds.Chest;
        frame.CloseClicked += box.OnClickClose;
        claim.Clicked += box.OnClickClaim;
        return popup;
    }
}
