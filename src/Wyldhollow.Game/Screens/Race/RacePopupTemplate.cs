using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The race popup and its five screens.</summary>
public static class RacePopupTemplate
{
    private const float PictureSize = 360;

    public static SceneObject Build()
    {
        var rows = Enumerable.Range(0, 1 + LiveopsRankingExpController.RivalsPerBoard)
            .Select(row => RacePieces.Racer(isPlayer: row == 0)).ToArray();
        var main = Board(rows, out var description, out var round, out var help, out var target);
        var win = Win(out var goldGlow, out var paleGlow, out var cup, out var winText, out var claim);
        var lose = Lose(out var goOn);
        var newRace = NewRace(out var newRaceText, out var start);
        var end = End(out var results, out var finish);

        var timer = ShopPieces.Timer(out var time);
        var popup = Kit.Popup(
            "Ranking Exp", out var frame, timer, Kit.States(out var screens, main, win, lose, newRace, end));
        var howTo = RacePieces.Explanation(out var explanation);
        var race = new LiveopsRankingExpUI
        {
            frame = frame,
            window = frame.Window.Owner.Children[0],
            popupTut = explanation,
            popupStateMachine = screens,
            timePanel = timer,
            playerElements = [.. rows.Select(row => row.Get<LiveopsRankingExpPlayerElement>())],
            topMedals = [.. rows.Select(row => row.FindInChildren<LiveopsRankingExpTopElement>(includeHidden: true)!)],
            textMaxPoint = target,
            textCountDown = time,
            textDes = description,
            txtRound = round,
            cupImg = cup,
            cupSprites = RacePieces.Podium("cup"),
            textWin = winText,
            glow1 = goldGlow,
            glow2 = paleGlow,
            textNewRace = newRaceText,
            btnNewRace = start,
            topEndTemplate = new(RacePieces.Result),
            topEndScroll = results,
        };
        Wire(race, help, claim, goOn, finish);
        return new SceneObject("Race").Containing(popup.Hidden(), howTo).With(race);
    }

    private static void Wire(LiveopsRankingExpUI race, Button help, Button claim, Button goOn, Button finish)
    {
        race.frame.CloseClicked += race.OnClickCross;
        help.Clicked += race.OnClickTut;
        claim.Clicked += race.OnClickCloseWinPopup;
        goOn.Clicked += race.OnClickCloseLosePopup;
        race.btnNewRace.Clicked += race.OnClickGoNewRace;
        finish.Clicked += race.OnClickCloseEndPopup;
    }

    private static SceneObject Board(
        SceneObject[] rows, out Label description, out Label round, out Button help, out Label target) =>
        Screen(
            PopupName.Main,
            RacePieces.Banner(out description),
            Kit.Row(
                Kit.Text(Theme.Heading, out round),
                Kit.SquareButton(Theme.Blue, 60, out help, Kit.Literal(Theme.Bold with { Size = 34 }, "?")),
                Kit.Spacer(),
                Kit.Amount(Theme.Heading, Items.Candy, out target),
                Kit.Art("Interface/race_flag", 56, 56)).Padded(new Insets(14, 0, 96, 0)),
            Kit.Column(rows).Spaced(8),
            Kit.Text(Theme.Detail with { Size = 26 }, "race_medal_hint")).Spaced(10);

    private static SceneObject Win(
        out SceneObject goldGlow, out SceneObject paleGlow, out Picture cup, out Label winText, out Button claim) =>
        Screen(
            PopupName.Win,
            Stage(
                Kit.Rays(470, Theme.Gold.Middle).Out(out goldGlow),
                Kit.Rays(470, Color.White).Out(out paleGlow),
                Kit.Icon(PictureSize, out cup).Animated("pop")),
            Kit.Text(Theme.Prize with { Size = 48, MaxLines = 2 }, out winText),
            Kit.Button(Theme.Green, "Claim", out claim).Shining());

    private static SceneObject Lose(out Button goOn) =>
        Screen(
            PopupName.Lose,
            Stage(Picture("race_lost")),
            Kit.Text(Theme.Body, "liveops_ranking_exp_lose_des"),
            Kit.Button(Theme.Green, "continue", out goOn));

    private static SceneObject NewRace(out Label newRaceText, out Button start) =>
        Screen(
            PopupName.NewRace,
            Stage(Kit.Rays(470, Color.White), Picture("race_flags")),
            Kit.Text(Theme.Body, out newRaceText),
            Kit.Button(Theme.Green, "race_start", out start).Shining());

    private static SceneObject End(out ScrollView results, out Button finish) =>
        Screen(
            PopupName.End,
            Kit.Row(Kit.Art("Interface/santa_face", 220, 220), Kit.Art("Interface/race_flags", 220, 220)),
            Kit.Text(Theme.Body, "liveops_ranking_exp_end_des"),
            Kit.Scroll(out results, Kit.Row().MinWidth(840), Axis.Horizontal),
            Kit.Button(Theme.Green, "ok", out finish));

    private static SceneObject Screen(PopupName name, params SceneObject[] children) =>
        Kit.Column(children).Named(name.ToString()).Spaced(20).Filling();

    private static SceneObject Stage(params SceneObject[] layers) =>
        Kit.Layers(layers).Height(440).Backed(Theme.Card).Clipped(Theme.Radius);

    private static SceneObject Picture(string name) =>
        Kit.Art($"Interface/{name}", PictureSize, PictureSize).Animated("pop");
}
