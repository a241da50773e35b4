using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The race popup: the board, its result, the way to the next board, and the race's end.</summary>
public sealed partial class LiveopsRankingExpUI : BasePopup
{
    public required LiveopsTutPopup popupTut;
    public required StateSwitch popupStateMachine;
    public required SceneObject window;
    public required SceneObject timePanel;
    public required LiveopsRankingExpPlayerElement[] playerElements;
    public required LiveopsRankingExpTopElement[] topMedals;
    public required Label textMaxPoint;
    public required Label textCountDown;
    public required Label textDes;
    public required Label txtRound;

    private Routine? countdown;
    private Routine? pendingResult;
    private float barsRestAt;

    /// <summary>The screen that is up; none while the popup is closed or waits behind its prize.</summary>
    public PopupName? Screen =>
        frame.IsOpen && popupStateMachine.CurrentState is { } state ? Enum.Parse<PopupName>(state.Name) : null;

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    /// <summary>The board's target in a sentence.</summary>
    public static string DescribeTarget() =>
        GameUtils.GetTranslateText("ranking_exp_main_des")
            .Replace("{0}", $"<color=#FFF600>{Race.GetMaxPoint()}</color>");

    public void Show()
    {
        if (prize is not null)
            return;

        Open();
        if (Race.Board is not { } board)
            return;

        if (IsRaceOver)
            ShowRaceEnd();
        else if (Race.Data!.isWaitingForNewRank)
            ShowNewRace(board.IsWon);
        else
            ShowBoard(board);
        popupTut.Owner.SetActive(false);
        Race.SaveData();
    }

    /// <summary>The red cross and Esc do what the screen's own button would, so that no step can be skipped.</summary>
    public void OnClickCross()
    {
        Action close = Screen switch
        {
            PopupName.Win => OnClickCloseWinPopup,
            PopupName.Lose => OnClickCloseLosePopup,
            PopupName.End => OnClickCloseEndPopup,
            _ => OnClickClose,
        };
        close();
    }

    public void OnClickClose()
    {
        pendingResult?.Stop();
        LogCounters();
        OnHide();
    }

    public void OnClickTut()
    {
        popupTut.OnShow();
        AddCounterLog("tap_intro");
    }

    /// <summary>Rivals who have finished come first, in order of arrival; the others by their points.</summary>
    private static int CompareTop(BotData a, BotData b) =>
        a.top == b.top ? b.currentPoint.CompareTo(a.currentPoint)
        : a.top == 0 ? 1
        : b.top == 0 ? -1
        : a.top.CompareTo(b.top);

    private void Open()
    {
        if (!frame.IsOpen)
        {
            OnShow();
            AddCounterLog("open_ranking");
        }

        if (Race.Board is { } board)
            frame.Title!.Text = $"{GameUtils.GetTranslateText("Ranking Exp")} {Utils.ToRoman(board.rank)}";
    }

    private void ChangeScreen(PopupName screen)
    {
        countdown?.Stop();
        pendingResult?.Stop();
        window.SetActive(true);
        popupStateMachine.ChangeState(screen.ToString());
        timePanel.SetActive(screen is not (PopupName.Win or PopupName.Lose));
        textCountDown.Text = EventCountdown.NoTimeLeft;
        if (screen != PopupName.Main)
            popupTut.Owner.SetActive(false);
    }

    private void ShowBoard(RankData board)
    {
        ChangeScreen(PopupName.Main);

        // The winning candy redraws the board twice; the result still waits for the bars of the first drawing.
        barsRestAt = Math.Max(barsRestAt, Clock.Time + ShowRows(Race.Data!.bots));
        txtRound.Text = $"{GameUtils.GetTranslateText("Round")} {board.rank}";
        textMaxPoint.Text = Race.GetMaxPoint().ToString();
        textDes.Text = DescribeTarget();
        UpdateTop(board, Race.Data.bots);
        countdown = StartRoutine(
            EventCountdown.ToRaceEnd(textCountDown, onOver: () => popupTut.Owner.SetActive(false)));
        if (board.IsCompleted)
            pendingResult = this.DelayInvoke(OnCompleteBoard, barsRestAt - Clock.Time);
    }

    private float ShowRows(List<BotData> bots)
    {
        var delay = playerElements[0].SetupData(null);
        for (var row = 1; row < playerElements.Length; row++)
        {
            playerElements[row].Owner.SetActive(row <= bots.Count);
            if (row <= bots.Count)
                delay = Math.Max(delay, playerElements[row].SetupData(bots[row - 1]));
        }

        return delay;
    }

    private void UpdateTop(RankData board, List<BotData> bots)
    {
        List<int> playerIndexPointDescending = [.. Enumerable.Range(1, bots.Count)];
        playerIndexPointDescending.Sort((a, b) => CompareTop(bots[a - 1], bots[b - 1]));

        // On a finished board the medal is that of the fixed place, whoever has overtaken the player since.
        var place = board.IsCompleted ? board.top : Race.GetPlayerTop();
        playerIndexPointDescending.Insert(Math.Min(place - 1, bots.Count), 0);
        foreach (var (row, medal) in topMedals.Index())
        {
            medal.Setup(playerIndexPointDescending.IndexOf(row) + 1);
            medal.OnClickInfo = AddCounterLog;
        }
    }
}
