namespace Wyldhollow.Game.Screens.Common;

/// <summary>A hidden thought bubble that grows upwards from where it is put.</summary>
public static class NotiThoughtTemplate
{
    public static SceneObject Build(out NotiThought thought)
    {
        var bubble = Kit.InWorld(Kit.Bubble(out var text).Margin(new Insets(0, 0, 0, 18)), pivot: new Vector2(0.5f, 0));

        // In front of the bars and price tags round it.
        bubble.FindInChildren<WorldCanvas>()!.Drawing.Order = 1;
        return bubble.Named("Thought").Animated("pop").Hidden().With(new NotiThought { textNoti = text }, out thought);
    }
}
