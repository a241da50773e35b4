namespace Wyldhollow.Game.Screens.Common;

/// <summary>A track whose fill grows from its left end.</summary>
public static class FillProgresTemplate
{
    // Down the whole track and held at its left end: until it is given a width of its own, it is full.
    private static readonly Anchor FromLeft = Anchor.Fill with { Grip = Anchor.Left.Grip };

    public static SceneObject Build(Tone tone, out FillProgres bar, float height) =>
        Kit.Piece("Bar").Height(height).MinWidth(2 * height).Backed(Theme.Track)
            .Containing(Kit.Plate(tone.Pill, out var fill).Floating(FromLeft).Margin(Theme.OutlineWidth))
            .With(new FillProgres { progress = fill.Box }, out bar);
}
