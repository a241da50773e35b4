/*
 * Connects harvests to the race and the race to its popup. A dropped resource reaches Handle
 * through the bus, and a won roll adds a point to Race; the events of Race drive the display,
 * which OnUpdatePoint reads afresh from the board. SpawnPopup creates the popup on first need and
 * keeps it, whether a tap, a finished board or the race's end asks for it. OnEnable and OnDisable
 * must list the same subscriptions, or Race would go on calling a disabled icon.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Screens.Race;

/// <summary>The race's icon: shows the player's place, opens the popup, and rolls for candy at every harvest.</summary>
public sealed class LiveopsRankingExpIconController : SceneSingleton<LiveopsRankingExpIconController>, IMessageHandle
{
    /// <summary>
    /// Serves both as the text key of the label and as the animator's flag, so a change here
    /// touches both.
    /// </summary>
    private const string Finish = "Finish";
    private const int Percent = 100;

    public required Template<LiveopsRankingExpUI> popupTemplate;
    public required SceneObject icon;
    public required Button button;
    public required Label textRank;
    public required Label textProgress;
    public required Label textCountDown;
    public required AnimationMachine animator;
    public required SceneObject noti;
    public required SliderProgress sliderProgress;
    public LiveopsRankingExpUI? popup;

    private Routine? countdown;

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    public void OnClick() => SpawnPopup().Show();

    public void Handle(Message message)
    {
        if (Race.IsActive)
            CheckIncreaseRankingPoint(message.Get<Vector2>(0), message.Get<string>(1));
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnDropResource);
        Race.onStartEvent += Show;
        Race.onEndEvent += Hide;
        Race.onUpdatePoint += OnUpdatePoint;
        Race.onCompleteBoard += OnCompleteBoard;
        Race.onStartBoard += OnUpdatePoint;
    }

    protected override void OnStart()
    {
        // A won last board completes the race, but its prize must still be within reach.
        if (!Race.IsActive && Race.UnpaidPrize is null)
            return;

        Show();
        // The rest needs a running race. For a leftover prize Show is enough, since OnUpdatePoint
        // opens the popup when the board is finished.
        if (!DataWrapperLiveops.IsStartEvent() || Race.GetDuration() <= 0 || DataWrapperLiveops.IsCompleteEvent())
            return;

        Race.AddPoint(0);
        if (!DataWrapperQuest.IsDialogComplete(NoelConstants.DIALOG_ID_1))
            RankingExpAdapter.ShowDialog();
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, OzmMessageType.OnDropResource);
        Race.onStartEvent -= Show;
        Race.onEndEvent -= Hide;
        Race.onUpdatePoint -= OnUpdatePoint;
        Race.onCompleteBoard -= OnCompleteBoard;
        Race.onStartBoard -= OnUpdatePoint;
    }

    private void Show()
    {
        icon.SetActive(true);
        OnUpdatePoint();
        // Show can run from OnStart and again from onStartEvent; stopping the old routine leaves
        // one writer of the label.
        countdown?.Stop();
        countdown = StartRoutine(EventCountdown.ToRaceEnd(textCountDown, "0d00h"));
    }

    private void Hide()
    {
        countdown?.Stop();
        SpawnPopup().ShowRaceEnd();
        icon.SetActive(false);
    }

    /// <summary>
    /// Needs a board. With 30 of 50 points the bar stands at 0.6 and the text reads 30/50; without
    /// the cast, integer division would give 0. A board may be completed while the player is short
    /// of the target, so both are tested, and either one opens the popup.
    /// </summary>
    private void OnUpdatePoint()
    {
        var (board, target) = (Race.Board!, Race.GetMaxPoint());
        textRank.Text = Race.GetPlayerTop().ToString();
        sliderProgress.SetValue((float)board.point / target);
        if (board.point < target && !board.IsCompleted)
        {
            textProgress.Text = $"{board.point}/{target}";
            ShowFinished(false);
            return;
        }

        OnCompleteBoard();
        OnClick();
    }

    /// <summary>
    /// As the handler of onCompleteBoard this changes the icon alone; opening the popup is left to
    /// OnUpdatePoint.
    /// </summary>
    private void OnCompleteBoard()
    {
        textProgress.Key = Finish;
        ShowFinished(true);
    }

    private void ShowFinished(bool isFinished)
    {
        animator.SetBool(Finish, isFinished);
        noti.SetActive(isFinished);
    }

    private LiveopsRankingExpUI SpawnPopup() => popup ??= popupTemplate.Spawn(PopupManager.Instance!.Owner);

    private void CheckIncreaseRankingPoint(Vector2 position, string itemId)
    {
        // A rate of 30 wins on rolls below 30; a rate of 0 never wins, as it is not above the
        // lowest roll.
        if (LiveopsConfigManager.GetDropRateItemEvent(itemId) <= Chance.Range(0, Percent))
            return;

        ItemEventProp.Spawn(Items.Candy, position, button.Owner);
        Race.AddPoint(1);
        LiveopsTracking.Instance!.EventResourceEarn("mining", 1);
    }
}
