/*
 * Leads the popup from a finished board to the next one or to the End screen. OnCompleteBoard runs
 * once the bars have rested and picks Win, Lose or a redraw. Closing Win hides the window and
 * hands the prize to the reward popup, whose closing brings OnCloseReward and then NewRace or End.
 * A lost board has nothing to hand out, so ShowLose settles it at once.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Race;

// What follows a board: Win and its prize, Lose, NewRace and End.
public sealed partial class LiveopsRankingExpUI
{
    private const int BoardsInView = 5;

    public required Picture cupImg;
    public required Sprite[] cupSprites;
    public required Label textWin;
    public required SceneObject glow1;
    public required SceneObject glow2;
    public required Label textNewRace;
    public required Button btnNewRace;
    public required Template<LiveopsRankingExpTopElement> topEndTemplate;
    public required ScrollView topEndScroll;

    private readonly List<LiveopsRankingExpTopElement> topEndElements = [];

    // Both are kept here because the race forgets them when it ends.
    private List<RankData> boards = [];
    /// <summary>
    /// Set from ShowWin until the reward popup closes. Meanwhile Show and ShowRaceEnd return early,
    /// so that no redraw replaces the Win screen or its reward.
    /// </summary>
    private RacePrize? prize;

    /// <summary>
    /// Winning the last board does not end the race while its prize is unpaid; running out of time
    /// does, and ShowRaceEnd then shows that prize first.
    /// </summary>
    private static bool IsRaceOver =>
        Race.SecondsLeft <= 0 || (Race.IsCompleteEvent() && Race.Board!.IsWon && Race.UnpaidPrize is null);

    /// <summary>Leads to the End screen, by way of a prize that the player has not seen yet.</summary>
    public void ShowRaceEnd()
    {
        // Copied before the check below, so that the list is fresh even if a prize is pending;
        // OnCloseReward may come back here when Race has no data left.
        boards = Race.Data?.ranks ?? boards;
        if (prize is not null)
            return;

        Open();
        if (Race.UnpaidPrize is { } unpaid)
            ShowWin(unpaid);
        else
            OnEndEvent();
    }

    public void OnClickCloseWinPopup()
    {
        if (Screen != PopupName.Win || prize is not { } won)
            return;

        // With the state left, Screen is no longer Win, so a second tap stops at the check above.
        popupStateMachine.Exit();
        window.SetActive(false);
        var rewards = RewardPanelController.Instance;
        rewards.Spawn(LiveopsUtils.FormatRewards(won.Rewards), shouldClaimReward: true, settle: () =>
        {
            // Not before now: the reward popup may have had other bundles to show first.
            rewards.onCloseReward += OnCloseReward;
            return Race.TrySettle(won);
        });
    }

    public void OnClickCloseLosePopup() => ShowNewRace(hasWon: false);

    public void OnClickGoNewRace()
    {
        // Show is passed as the callback, so the popup redraws itself with the new board.
        if (Race.Data is { isWaitingForNewRank: true })
            Race.StartNewBoard(Show);
    }

    public void OnClickCloseEndPopup()
    {
        Race.EndEvent();
        OnClickClose();
    }

    private void OnCompleteBoard()
    {
        // The map that was left may have paid the prize after this one drew the board.
        if (Race.Data is { isWaitingForNewRank: true })
            Show();
        else if (Race.UnpaidPrize is { } unpaid)
            ShowWin(unpaid);
        else if (Race.Board is { IsCompleted: true })
            ShowLose();
    }

    private void ShowLose()
    {
        ChangeScreen(PopupName.Lose);
        AudioManager.Current?.PlaySfx(Sounds.Lose);
        Race.SettleBoard();
    }

    private void ShowWin(RacePrize won)
    {
        prize = won;
        ChangeScreen(PopupName.Win);
        AudioManager.Current?.PlaySfx(Sounds.Win);
        // Place counts from 1: first place takes cupSprites[0] and glow1, the others glow2.
        cupImg.Sprite = cupSprites[won.Place - 1];
        textWin.Text = GameUtils.GetTranslateText("liveops_ranking_exp_win_des").Replace("{0}", won.Place.ToString());
        glow1.SetActive(won.Place == 1);
        glow2.SetActive(won.Place != 1);
    }

    private void OnCloseReward()
    {
        // Unsubscribes first, so that closing a later, unrelated reward does not lead back here.
        RewardPanelController.Instance.onCloseReward -= OnCloseReward;
        // Must be cleared before the branch, or ShowRaceEnd would return without showing anything.
        prize = null;
        if (IsRaceOver)
            ShowRaceEnd();
        else
            ShowNewRace(hasWon: true);
    }

    private void ShowNewRace(bool hasWon)
    {
        ChangeScreen(PopupName.NewRace);
        textNewRace.Text = GameUtils.GetTranslateText(
            hasWon ? "liveops_ranking_exp_newrace_win_des" : "liveops_ranking_exp_newrace_lose_des");
    }

    private void OnEndEvent()
    {
        ChangeScreen(PopupName.End);
        // Stops at the first unfinished board: finished, finished, open gives two rows. Rows are
        // reused between calls, and surplus ones are hidden below.
        var finished = boards.TakeWhile(board => board.IsCompleted).ToList();
        while (topEndElements.Count < finished.Count)
            topEndElements.Add(topEndTemplate.Spawn(topEndScroll.Content.Owner));

        foreach (var (i, element) in topEndElements.Index())
        {
            element.Owner.SetActive(i < finished.Count);
            if (i < finished.Count)
                element.Setup(finished[i]);
        }

        topEndScroll.Scrolls = boards.Count > BoardsInView;
        this.DelayInvoke(() => topEndScroll.Distance = 0, 0);
    }
}
