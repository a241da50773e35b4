namespace Wyldhollow.Game.Screens.Common;

/// <summary>The bars that stand over things in the world. Set <c>autoTurnOff</c> and hide them as needed.</summary>
public static class ProgressBarTemplate
{
    private const float SlimHeight = 22;
    private const float LabelledHeight = 36;

    /// <summary>A slim bar without numbers, for health and durability.</summary>
    public static SceneObject Slim(Tone tone, out ProgressBar bar, float width = 96) =>
        InWorld(Kit.Bar(tone, out var fill, SlimHeight).Width(width), fill, null, out bar);

    /// <summary>A bar that reads "3/10".</summary>
    public static SceneObject Labelled(Tone tone, out ProgressBar bar, float width = 150) =>
        InWorld(Kit.Bar(tone, out var fill, LabelledHeight).Width(width).WithText(out var text), fill, text, out bar);

    /// <summary>A bar with the icon of what is being made or kept on its left end.</summary>
    public static SceneObject WithIcon(Tone tone, out ProgressBar bar, out Picture icon, bool showsNumbers = true)
    {
        Label? text = null;
        var track = Kit.Bar(tone, out var fill, showsNumbers ? LabelledHeight : 30).Width(160);
        if (showsNumbers)
            track.WithText(out text);
        return InWorld(
            track.Containing(Kit.Icon(58, out icon).Floating(Anchor.Left.Straddled, -8, 2)), fill, text, out bar);
    }

    private static SceneObject InWorld(SceneObject track, Graphic fill, Label? text, out ProgressBar bar) =>
        Kit.InWorld(track).With(new ProgressBar { fillImage = fill, textProgress = text }, out bar);
}
