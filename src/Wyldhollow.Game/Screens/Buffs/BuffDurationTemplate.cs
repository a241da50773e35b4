/*
 * Builds the row of running buffs, each a dial with the time left below it. BuffDurationUI drives
 * the dials through their sliders and hides those that aren't running.
 */
namespace Wyldhollow.Game.Screens.Buffs;

/// <summary>Round buff icons, each in a golden ring that runs out with its time.</summary>
public static class BuffDurationTemplate
{
    private const float DialSize = 96;

    public static SceneObject Build()
    {
        // The id is also the name under which the controller asks for the time left and recognises
        // messages, so it must be one the buff manager knows.
        BuffDurationUI.BuffIcon[] icons = [Icon(Constants.ID.BUFF_HARVEST), Icon(Constants.ID.BUFF_SPEED)];
        return Kit.Row(icons.Select(icon => icon.holder)).Named("Buffs").Spaced(8)
            .With(new BuffDurationUI { icons = icons, buffAudio = Sounds.BuffMusic });
    }

    private static BuffDurationUI.BuffIcon Icon(string buffId)
    {
        // Painted from back to front. Gold, inset by 5, shows as a band 8 wide outside the cream
        // disc, inset by 13; the spent ring lies over that band and covers more of it as its fill
        // grows from 0.
        var holder = Kit.Piece(buffId).Size(116, 130).Animated("pop").Containing(
            Kit.Plate(Theme.Track).Size(DialSize, DialSize).Anchored(Anchor.Top).Containing(
                Kit.Plate(new PlateStyle(Theme.Gold.Middle, Theme.Round)).Filling(5),
                Kit.Piece("Spent").Filling(4)
                    .With(new Ring { Thickness = 11, Color = Theme.Trough, FillAmount = 0 }, out var spent),
                Kit.Plate(Theme.Outlined(Theme.Cream.Light, Theme.Round) with { OutlineWidth = 3 }).Filling(13),
                Kit.Icon(buffId, 62)),
            Kit.Text(Theme.Caption, out var time).Floating(Anchor.AlongBottom));
        // Only displays time, so it takes no touches.
        holder.With(new Slider { Fill = spent, TakesTouches = false }, out var slider);
        return new(buffId, holder, slider, time);
    }
}
