namespace Wyldhollow.Game.Screens.Common;

/// <summary>A golden arrow that bobs over the place it points at.</summary>
public static class ArrowFindTemplate
{
    public static SceneObject Build()
    {
        var arrow = Kit.InWorld(Kit.Icon("ui_arrow", 96), pivot: new Vector2(0.5f, 0)).Animated("hover");
        return new SceneObject("ArrowFind").Containing(arrow).With(new ArrowFind());
    }
}
