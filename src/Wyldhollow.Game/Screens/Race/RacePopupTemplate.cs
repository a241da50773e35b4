/*
 * Assembles the whole race popup and connects it to one LiveopsRankingExpUI. Build makes the racer
 * rows first, since both the Main screen and the component need them, then the screens, the popup
 * frame around them and the how-to popup. The methods pass their labels, buttons and pictures back
 * in small records, from which Race fills the component. Wire comes last, because the click
 * handlers are methods of that component.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The race popup and its five screens.</summary>
public static class RacePopupTemplate
{
    /// <summary>
    /// Shared by the cup, the lost picture and the flags, so the screens with a stage show pictures
    /// of one size.
    /// </summary>
    private const float PictureSize = 360;

    public static SceneObject Build()
    {
        var rows = Racers();
        // Screens runs as an argument, before Popup itself, so both sets of parts are filled by
        // the time Race reads them.
        var popup = Popup(Screens(rows, out var screens), out var popupParts);
        var howTo = RacePieces.Explanation(out var explanation);
        var race = Race(popupParts, explanation, rows, screens);
        Wire(race, screens);
        // The component sits on the outer object with the popup and the how-to as siblings below
        // it, so either can be hidden without the other and without switching off the component's
        // own object.
        return new SceneObject("Race").Containing(popup.Hidden(), howTo).With(race);
    }

    /// <summary>The player's row over one for each rival.</summary>
    private static SceneObject[] Racers() =>
        Enumerable.Range(0, 1 + LiveopsRankingExpController.RivalsPerBoard)
            .Select(row => RacePieces.Racer(isPlayer: row == 0)).ToArray();

    private static SceneObject Popup(SceneObject[] screens, out PopupParts parts)
    {
        var timer = ShopPieces.Timer(out var time);
        // Timer and time are kept apart because the race needs both: the panel as a whole for
        // timePanel and the label in it for textCountDown.
        var popup = Kit.Popup("Ranking Exp", out var frame, timer, Kit.States(out var states, screens));
        parts = new PopupParts(frame, states, timer, time);
        return popup;
    }

    private static SceneObject[] Screens(SceneObject[] rows, out ScreenParts parts)
    {
        // The five screens become the states of one switch, in the same order as PopupName. A new
        // screen needs a member there, an entry here and, if the race must reach into it, a field
        // in ScreenParts.
        SceneObject[] screens =
        [
            Board(rows, out var board),
            Win(out var win),
            Lose(out var goOn),
            NewRace(out var newRaceText, out var start),
            End(out var results, out var finish),
        ];
        parts = new ScreenParts(board, win, goOn, newRaceText, start, results, finish);
        return screens;
    }

    /// <summary>
    /// playerElements and topMedals are both taken from rows in order, so one index means the same
    /// racer in each, with the player at 0. The medal search includes hidden objects. The window is
    /// found by position, as the first child of its owner, so a change to the order of children
    /// there changes what the race gets.
    /// </summary>
    private static LiveopsRankingExpUI Race(
        PopupParts popup, LiveopsTutPopup explanation, SceneObject[] rows, ScreenParts screens) =>
        new()
        {
            frame = popup.Frame,
            window = popup.Frame.Window.Owner.Children[0],
            popupTut = explanation,
            popupStateMachine = popup.Screens,
            timePanel = popup.Timer,
            playerElements = [.. rows.Select(row => row.Get<LiveopsRankingExpPlayerElement>())],
            topMedals = [.. rows.Select(row => row.FindInChildren<LiveopsRankingExpTopElement>(includeHidden: true)!)],
            textMaxPoint = screens.Board.Target,
            textCountDown = popup.Time,
            textDes = screens.Board.Description,
            txtRound = screens.Board.Round,
            cupImg = screens.Win.Cup,
            cupSprites = RacePieces.Podium("cup"),
            textWin = screens.Win.Text,
            glow1 = screens.Win.GoldGlow,
            glow2 = screens.Win.PaleGlow,
            textNewRace = screens.NewRaceText,
            btnNewRace = screens.Start,
            topEndTemplate = new(RacePieces.Result),
            topEndScroll = screens.Results,
        };

    /// <summary>
    /// Must run once for each race built, since a second run would add every handler again and one
    /// click would then call it twice.
    /// </summary>
    private static void Wire(LiveopsRankingExpUI race, ScreenParts screens)
    {
        race.frame.CloseClicked += race.OnClickCross;
        screens.Board.Help.Clicked += race.OnClickTut;
        screens.Win.Claim.Clicked += race.OnClickCloseWinPopup;
        screens.GoOn.Clicked += race.OnClickCloseLosePopup;
        race.btnNewRace.Clicked += race.OnClickGoNewRace;
        screens.Finish.Clicked += race.OnClickCloseEndPopup;
    }

    private static SceneObject Board(SceneObject[] rows, out BoardParts parts)
    {
        // Only the parts whose content changes are handed out; the medal hint has a fixed key, and
        // the rows already reach the race through their own components.
        var board = Screen(
            PopupName.Main,
            RacePieces.Banner(out var description),
            Kit.Row(
                Kit.Text(Theme.Heading, out var round),
                Kit.SquareButton(Theme.Blue, 60, out var help, Kit.Literal(Theme.Bold with { Size = 34 }, "?")),
                Kit.Spacer(),
                Kit.Amount(Theme.Heading, Items.Candy, out var target),
                Kit.Art("Interface/race_flag", 56, 56)).Padded(new Insets(14, 0, 96, 0)),
            Kit.Column(rows).Spaced(8),
            Kit.Text(Theme.Detail with { Size = 26 }, "race_medal_hint")).Spaced(10);
        parts = new BoardParts(description, round, help, target);
        return board;
    }

    private static SceneObject Win(out WinParts parts)
    {
        // Both glows are handed out because the race holds them as glow1 and glow2. The cup is
        // built without a drawing, and the race is given the podium cups as cupSprites.
        var win = Screen(
            PopupName.Win,
            Stage(
                Kit.Rays(470, Theme.Gold.Middle).Out(out var goldGlow),
                Kit.Rays(470, Color.White).Out(out var paleGlow),
                Kit.Icon(PictureSize, out var cup).Animated("pop")),
            Kit.Text(Theme.Prize with { Size = 48, MaxLines = 2 }, out var text),
            Kit.Button(Theme.Green, "Claim", out var claim).Shining());
        parts = new WinParts(goldGlow, paleGlow, cup, text, claim);
        return win;
    }

    private static SceneObject Lose(out Button goOn) =>
        Screen(
            PopupName.Lose,
            Stage(Picture("race_lost")),
            Kit.Text(Theme.Body, "liveops_ranking_exp_lose_des"),
            Kit.Button(Theme.Green, "continue", out goOn));

    /// <summary>
    /// The rays are plain decoration here and are not handed out, unlike those of the Win screen.
    /// </summary>
    private static SceneObject NewRace(out Label newRaceText, out Button start) =>
        Screen(
            PopupName.NewRace,
            Stage(Kit.Rays(470, Color.White), Picture("race_flags")),
            Kit.Text(Theme.Body, out newRaceText),
            Kit.Button(Theme.Green, "race_start", out start).Shining());

    /// <summary>
    /// The scroll starts with an empty row. Its tiles have their own template, RacePieces.Result,
    /// which the race receives together with this scroll.
    /// </summary>
    private static SceneObject End(out ScrollView results, out Button finish) =>
        Screen(
            PopupName.End,
            Kit.Row(Kit.Art("Interface/santa_face", 220, 220), Kit.Art("Interface/race_flags", 220, 220)),
            Kit.Text(Theme.Body, "liveops_ranking_exp_end_des"),
            Kit.Scroll(out results, Kit.Row().MinWidth(840), Axis.Horizontal),
            Kit.Button(Theme.Green, "ok", out finish));

    /// <summary>
    /// The object takes its name from the enum member, so renaming a member also renames its
    /// screen.
    /// </summary>
    private static SceneObject Screen(PopupName name, params SceneObject[] children) =>
        Kit.Column(children).Named(name.ToString()).Spaced(20).Filling();

    /// <summary>
    /// The height is fixed and what sticks out is clipped: a picture of 360 fits within 440, while
    /// rays of 470 are cut at the edges.
    /// </summary>
    private static SceneObject Stage(params SceneObject[] layers) =>
        Kit.Layers(layers).Height(440).Backed(Theme.Card).Clipped(Theme.Radius);

    private static SceneObject Picture(string name) =>
        Kit.Art($"Interface/{name}", PictureSize, PictureSize).Animated("pop");

    private sealed record PopupParts(PopupFrame Frame, StateSwitch Screens, SceneObject Timer, Label Time);

    private sealed record BoardParts(Label Description, Label Round, Button Help, Label Target);

    private sealed record WinParts(SceneObject GoldGlow, SceneObject PaleGlow, Picture Cup, Label Text, Button Claim);

    /// <summary>What the race is wired to on its five screens.</summary>
    private sealed record ScreenParts(
        BoardParts Board,
        WinParts Win,
        Button GoOn,
        Label NewRaceText,
        Button Start,
        ScrollView Results,
        Button Finish);
}
