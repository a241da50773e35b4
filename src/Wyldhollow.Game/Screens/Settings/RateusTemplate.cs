/*
 * Builds the rating popup and wires it to a RateusPanelUI. Only the green button counts as
 * agreement; the grey button and the close button both just close, which leaves the question open
 * for another time.
 */
namespace Wyldhollow.Game.Screens.Settings;

/// <summary>Five stars in an arch over a plea for them.</summary>
public static class RateusTemplate
{
    /// <summary>
    /// The five stars and four gaps of 8 take 568 + 32 = 600 across.
    /// </summary>
    private static readonly float[] StarSizes = [96, 116, 144, 116, 96];

    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "rate_title", Kit.NarrowPopup, out var frame,
            Kit.Row(StarSizes.Select(size => Kit.Icon("ui_star", size).Animated("pop"))).Spaced(8)
                .Padded(new Insets(0, 16)),
            Kit.Text(Theme.Body, "rate_des"),
            Kit.Row(
                Kit.Button(Theme.Grey, "rate_later", out var later),
                Kit.Button(Theme.Green, "rate_five", out var rate).Shining())
                .Spaced(32));
        var screen = new RateusPanelUI { animator = frame };
        rate.Clicked += screen.OnClick5Stars;
        later.Clicked += screen.OnClickClose;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }
}
