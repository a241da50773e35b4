/*
 * Fills the cards with the run of rewards that the claim count has reached, and offers either the
 * claim button or a countdown to the next UTC date. SetupData does the redrawing: Show calls it, a
 * claim calls it again, and CountDownToMidnight calls it when the time is up. OnWake has to load
 * config first, since RowAt reads it.
 */
namespace Wyldhollow.Game.Screens.DailyReward;

/// <summary>The login calendar: a week of cards, of which one can be claimed on each UTC date.</summary>
public sealed class DailyRewardUI : BasePopup<DailyRewardUI>
{
    public const int DaysPerWeek = 7;

    public required PopupFrame animator;
    public required DailyRewardElement[] elements;
    public required SceneObject btnClaim;
    public required SceneObject btnCountDown;
    public required Label textCountDown;

    private DailyRewardConfig[] config = [];
    private Routine? countdown;

    public void Show()
    {
        animator.Appear();
        SetupData();
    }

    public void OnClickClaim()
    {
        if (Array.Find(elements, card => card.CanClaim) is not { } card)
            return;

        card.OnClaim();
        Sounds.Reward.Play();
        SetupData();
    }

    public override void OnClickClose() => animator.Disappear();

    protected override void OnWake() =>
        config = FirebaseServiceController.Instance!.GetConfigDataArray<DailyRewardConfig>("daily_reward");

    private void SetupData()
    {
        // Integer division finds the week: after 9 claims, 9 / 7 * 7 = 7, so seven cards show rows
        // 7 to 13. The seventh claim already turns the page.
        var firstRow = DailyClaims.Count / DaysPerWeek * DaysPerWeek;
        foreach (var (index, card) in elements.Index())
        {
            card.SetupData(RowAt(firstRow + index));
            card.Init();
        }

        var canClaim = elements.Any(card => card.CanClaim);
        btnClaim.SetActive(canClaim);
        btnCountDown.SetActive(!canClaim);
        // Stopped first, so that a redraw does not leave two routines writing to the label.
        countdown?.Stop();
        countdown = canClaim ? null : StartRoutine(CountDownToMidnight());
    }

    /// <summary>Past the table's end its rewards come round again.</summary>
    private DailyRewardConfig RowAt(int index) =>
        index < config.Length
            ? config[index]
            : new() { day = index + 1, rewards = config[index % config.Length].rewards };

    private IEnumerable<Wait> CountDownToMidnight()
    {
        // Read once, so that the loop keeps counting towards the same midnight.
        var midnight = DailyClaims.NextDay;
        while (TimeManager.SecondsUntil(midnight) is > 0 and var left)
        {
            textCountDown.Text = Utils.FormatTimeSecondShort(left);
            yield return Wait.RealSeconds(1);
        }

        SetupData();
    }
}
