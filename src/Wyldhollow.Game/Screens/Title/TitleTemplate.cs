/*
 * Builds a full-screen backdrop from a blue cover, the title art and the game's name, and sets the
 * caller's children inside it.
 */
namespace Wyldhollow.Game.Screens.Title;

/// <summary>The island under the game's name: the backdrop of every scene that is not a place.</summary>
public static class TitleTemplate
{
    private const string GameName = "Wyldhollow";

    private static readonly TextStyle NameStyle = new(168, Theme.Gold.Middle, IsOutlined: true);

    public static SceneObject Build(int order = CanvasOrder.Hud, params IEnumerable<SceneObject> children) =>
        Kit.Screen(
                order,
                Kit.Cover(Theme.Blue.Middle, out _),
                Kit.Art("Pictures/title", 1920, 1080).Floating(Anchor.Center).With(new FillWindow()),
                Name(Theme.Ink, drop: 12),
                Name(NameStyle.Color, drop: 0))
            .Named("Title")
            .Containing(children);

    /// <summary>
    /// Build calls this twice: the ink copy sits 12 lower, at -60 on a wide screen, and the gold
    /// one at -48 covers it, so the ink shows as a shadow.
    /// </summary>
    private static SceneObject Name(Color color, float drop) =>
        Kit.Literal(NameStyle with { Color = color }, GameName).ByShape(
            wide: name => name.Floating(Anchor.Top, 0, -48 - drop),
            tall: name => name.Floating(Anchor.Top, 0, -190 - drop));
}
