/*
 * Builds the quest display: the main card above a row of side buttons, all run by one QuestUI. The
 * helpers hand back, through out parameters, the labels, pictures and buttons that QuestUI updates
 * later, and Build passes them on and wires the card's tap. The card and the side buttons start
 * hidden, so they appear only when switched on. The map mode affects only the idle hand.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Quests;

/// <summary>The quest card, with a row of side buttons under it.</summary>
public static class QuestTemplate
{
    /// <summary>
    /// Sets the length of QuestUI's sideQuestElements, since the buttons are made here once.
    /// </summary>
    private const int SideButtons = 4;
    private const float SideButtonSize = 88;

    public static SceneObject Build(MapMode mode)
    {
        var card = Card(
            out var claim, out var icon, out var description, out var progress, out var count, out var questId,
            out var button);
        var sides = Enumerable.Range(0, SideButtons).Select(_ => SideButton()).ToArray();
        // The sparkles and both hands are placed inside popupMain, so hiding the card hides them
        // with it.
        var panel = new QuestUI
        {
            popupMain = Kit.Layers(card).Named("Main")
                .With(new AnimationMachine("quest_card") { RealTime = true }, out var change)
                .Containing(
                    Kit.Sparkles(out var sparkles),
                    IdleHand(mode).Out(out var hand),
                    Hand().Out(out var claimHand)),
            textDescription = description,
            textProgress = count,
            questIdTxt = questId,
            icon = icon,
            panelFinishMain = claim,
            sliderProgress = progress,
            tutHand = hand,
            tutHandComplete = claimHand,
            clickClip = Sounds.QuestClick,
            clickCompleteClip = Sounds.QuestComplete,
            fxClaim = sparkles,
            fxChangeQuest = change,
            sideQuestElements = sides,
        };
        button.Clicked += panel.OnClick;
        // The row needs scene objects while QuestUI keeps the elements, hence the step through
        // Owner.
        return Kit.Column(panel.popupMain.Hidden(), Kit.Row(sides.Select(side => side.Owner)).Spaced(12))
            .Named("Quests").Aligning(Alignment.Start).With(panel);
    }

    private static SceneObject Card(
        out SceneObject claim,
        out Picture icon,
        out Label description,
        out Slider progress,
        out Label count,
        out Label questId,
        out Button button)
    {
        var bar = Kit.Meter(Theme.Green, out progress).WithText(out count);
        // Built before the panel because it goes inside the progress bar, where it covers the
        // count while a claim is waiting.
        claim = ClaimBanner();
        var card = Kit.Panel(
                Kit.IconSlot(out icon, 100).Backed(Theme.Card with { Radius = 18 }),
                Kit.Details(
                    Kit.Text(Theme.Heading with { Size = 27, MaxLines = 2 }, out description),
                    bar.Containing(claim)).Spaced(10))
            .Named("Card").Width(488).Tappable(out button)
            .Containing(Kit.Text(Theme.Caption, out questId).Floating(Anchor.TopRight).Hidden());

        // The panel has sounds of its own for a tap and for a claim.
        card.Get<ButtonAudioClick>().clickClip = null;
        return card;
    }

    private static SceneObject ClaimBanner() =>
        Kit.Row(Kit.Icon("ui_gift", 36), Kit.Text(Theme.Bold with { Size = 30 }, "Claim")).Spaced(8)
            .Padded(new Insets(12, 0, 12, 4))
            .Backed(Theme.Green.Slab with { Radius = 20, LipHeight = 6 }).Shining().Animated("beckon")
            .Floating(Anchor.Fill).Margin(new Insets(-2, -7)).Hidden();

    /// <summary>
    /// Each call makes a new object: the idle hand and the claim hand share a position but are
    /// switched by separate timers. In the dungeon an empty object stands in for the idle hand, so
    /// QuestUI can still switch it on and off without a special case.
    /// </summary>
    private static SceneObject Hand() => Kit.Hand().Floating(Anchor.Right, -52, -22).Hidden();

    // In the dungeon a tap has no place to point at, so nothing is drawn to ask for one.
    private static SceneObject IdleHand(MapMode mode) =>
        mode == MapMode.Dungeon ? new SceneObject("No hand").Hidden() : Hand();

    /// <summary>
    /// Answers the element rather than its scene object. The tick and the hand start hidden along
    /// with the button, and the tick is what marks the quest as claimable.
    /// </summary>
    private static SideQuestElement SideButton()
    {
        var face = Kit.SquareButton(Theme.Cream, SideButtonSize, out var button, Kit.Icon(60, out var icon)).Containing(
            Kit.Tick(48).Floating(Anchor.TopRight.Straddled, -10, -10).Animated("pulse").Hidden().Out(out var ready),
            Kit.Hand().Hidden().Out(out var hand));
        face.Named("SideQuest").Hidden()
            .With(new SideQuestElement { icon = icon, panelFinish = ready, tutHand = hand }, out var element);
        button.Clicked += element.OnClick;
        return element;
    }
}
