/*
 * Builds the two Christmas objects of an island: Santa with his camp and thought bubble, and the
 * box with the places it can stand at. Each method creates the controller first, then hangs touch
 * areas on the visible parts whose enter and exit events call that controller's show and hide
 * methods. The camp, Santa and the box start hidden, and it is left to the controllers to reveal
 * them.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Christmas;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>What the Christmas season puts on an island.</summary>
public static class ChristmasTemplates
{
    private static readonly Footprint Reach = Footprint.Oval(0.8f, 0.45f);

    public static SceneObject Santa(Placement placement)
    {
        var camp = new SceneObject("Camp").Hidden().Containing(
            Fixtures.Flat(Fixtures.Drawing("snow_patch")).At(0, 0.25f),
            Fixtures.Drawing("christmas_tree").At(0.85f, 0.5f).Containing(Motes.Rising(new Vector2(0.6f, 0.3f))),
            Fixtures.Drawing("snowman").At(-1, 0.35f));
        var figure = new SceneObject("Santa").Hidden().With(new Rig("santa")).With(new AnimationMachine("santa"));
        var bubble = NotiThoughtTemplate.Build(out var thought).At(0, 1.5f);
        // The controller gets the same objects that are put into the scene below, so it switches
        // the camp and the figure on and off separately.
        var santa = new NPCSatanController
        {
            noelEvent = camp,
            notiThought = thought,
            santaClausNPC = figure,
            santaClausPopup = new(SantaPopupTemplate.Build),
        };

        // The camp opens the popup too: the free gift goes on after a bought pack has sent Santa away.
        camp.Containing(Welcome(santa.ShowSantaPopup, santa.HideSantaPopup));
        // Both areas share one controller, whose check for a living popup keeps a second from
        // opening when the player stands in both.
        figure.Containing(Welcome(santa.ShowSantaPopup, santa.HideSantaPopup));
        return new SceneObject("Christmas").Containing(camp, figure, bubble).With(santa);
    }

    public static SceneObject Box(Placement placement)
    {
        var box = new NoelBoxMap { noelBoxUI = new(NoelBoxTemplate.Popup) };
        // The order of the offsets matters: a place's position in this array is the index that
        // NoelBoxPlaces takes.
        SceneObject[] places = [.. placement.Offsets("places").Select(offset => new SceneObject("Place").At(offset))];
        return new SceneObject("Box places").Containing(places)
            .Containing(
                new SceneObject("Christmas box").Hidden().With(box).With(new AnimationMachine("noel_box")).Containing(
                    Fixtures.Drawing("noel_box"),
                    Motes.Rising(new Vector2(0.5f, 0.25f)),
                    Welcome(box.ShowBoxUI, box.HideBoxUI)))
            .With(new NoelBoxPlaces { noelBoxMap = box, boxPositions = places });
    }

    /// <summary>
    /// Makes an area that reacts to the player only, and returns its holder for the caller to
    /// attach.
    /// </summary>
    private static SceneObject Welcome(Action onArrive, Action onLeave)
    {
        var holder = Fixtures.Area(Reach, out var area);
        area.Entered += Fixtures.ForPlayer(_ => onArrive());
        area.Exited += Fixtures.ForPlayer(_ => onLeave());
        return holder;
    }
}
