/*
 * Builds the avatar picker: a five-column grid of tappable cells, each with an AvatarElement, in a
 * popup run by PanelAvatar. The order of the cells matters, because PanelAvatar numbers them by
 * their position in the list.
 */
namespace Wyldhollow.Game.Screens.Profile;

/// <summary>A grid of faces, the chosen one on gold with a tick.</summary>
public static class PanelAvatarTemplate
{
    public const int AvatarCount = 20;

    private const float CellSize = 155;

    public static SceneObject Build()
    {
        // One more than AvatarCount: 0 is the profile picture and 1 to 20 are the numbered
        // avatars, so 21 cells.
        var choices = Enumerable.Range(0, AvatarCount + 1).Select(Choice).ToList();
        var elements = choices.ConvertAll(choice => choice.Get<AvatarElement>());
        return Kit.Popup("avatar_title", out var frame, Kit.Grid(CellSize, CellSize, columns: 5, choices))
            .Named("Avatar Picker")
            .With(new PanelAvatar { frame = frame, elements = elements });
    }

    private static SceneObject Choice(int number)
    {
        var choice = Kit.Plate(Theme.Card, out var back).Named(PanelAvatar.IconOf(number)).Tappable(out var button)
            .Containing(
                Kit.Icon(CellSize * 0.82f, out var icon),
                Kit.Tick(58).Floating(Anchor.BottomRight, 6, -6).Hidden().Out(out var tick))
            .With(
                new AvatarElement
                {
                    icon = icon,
                    tick = tick,
                    bgImg = back,
                    bgGray = Theme.Card,
                    bgOrange = Theme.ChosenCard,
                },
                out var element);
        // The tap has no effect until PanelAvatar's Initialize gives the element its handler.
        button.Clicked += element.OnClickSelected;
        return choice;
    }
}
