using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Screens.Rewards;

/// <summary>
/// Presents a bundle one prize at a time and, when asked to, grants it as the player closes the popup. What has been
/// paid for is granted before it is shown, through <see cref="Award"/>.
/// </summary>
public sealed class RewardPanelController : BasePopup<RewardPanelController>
{
    public const string NormalState = "NormalState";
    public const string DoubleRewardState = "DoubleRewardState";

    private const float OpeningSeconds = 0.75f;
    private const float RowSeconds = 0.1f;
    private const float SettleSeconds = 0.2f;
    private const int SecondsPerMinute = 60;
    private const string BagBuff = "buff_2";

    public required PopupFrame popup;
    public required Template<LevelUpRewardElement> rewardElementTemplate;
    public required VideoAdsBtnController adsBtn;
    public required SceneObject container;
    public required StateSwitch popupStateMachine;
    public Action? onCloseReward;

    private readonly List<LevelUpRewardElement> activeRewardElements = [];

    // Bundles that come while it is busy: those that only this popup grants must not be lost, and those already paid
    // must still be seen.
    private readonly Queue<Waiting> waiting = new();

    private bool shouldClaimReward;
    private Pack pack = new();
    private bool hasClaimReward;
    private bool canDoubleReward;
    private int rewardMultiply = 1;
    private string sourceTracking = "";
    private Func<bool>? settle;
    private bool hasInit;

    private static BuffManager Buffs => ManagerContainer.GetManager<BuffManager>()!;

    /// <summary>
    /// Gives a bundle that has been paid for: it is granted at once and saved in this frame, with whatever recorded
    /// the purchase or the claim, so a game that dies while the popup shows it has lost nothing. Then it is shown.
    /// </summary>
    public static void Award(Pack bundle, string source)
    {
        if (bundle.items.Length == 0)
            return;

        Grant(bundle, 1, source);
        DataManager.Current.SaveThisFrame();
        Show(bundle, source);
    }

    /// <summary>Shows a bundle granted already, after the one on show; not between maps or at quitting.</summary>
    public static void Show(Pack bundle, string source)
    {
        if (bundle.items.Length == 0 || PopupManager.Instance is not { IsActive: true } || Run.Current.HasQuit)
            return;

        if (Instance.IsShowing)
            Instance.ShowAfter(new Waiting(bundle, ShouldClaim: false, CanDouble: false, source, Settle: null));
        else
            Instance.Spawn(bundle, shouldClaimReward: false, canDoubleReward: false, source);
    }

    /// <param name="settle">
    /// For a giver who keeps its own account: asked at the moment of granting, it answers whether that is still due.
    /// </param>
    public void Spawn(
        Pack packData, bool shouldClaimReward, bool canDoubleReward = false, string sourceTracking = "",
        Func<bool>? settle = null)
    {
        if (IsShowing)
        {
            if (shouldClaimReward)
                waiting.Enqueue(new Waiting(packData, ShouldClaim: true, canDoubleReward, sourceTracking, settle));
            ComeToFront();
            return;
        }

        Init(packData, shouldClaimReward, canDoubleReward);
        (this.sourceTracking, this.settle) = (sourceTracking, settle);
        (hasInit, hasClaimReward, rewardMultiply) = (false, false, 1);
        popup.Appear();
        popupStateMachine.Exit();
        StartRoutine(ShowRewards());
    }

    public void Init(Pack packData, bool shouldClaimReward, bool canDoubleReward) =>
        (pack, this.shouldClaimReward, this.canDoubleReward) = (packData, shouldClaimReward, canDoubleReward);

    public override void OnClickClose()
    {
        if (!hasInit || hasClaimReward)
            return;

        activeRewardElements.ForEach(row => row.Owner.Destroy());
        activeRewardElements.Clear();
        popup.Disappear(onHidden: ShowNextWaiting);
        ClaimReward();
        onCloseReward?.Invoke();
    }

    public void OnClickDoubleRewards()
    {
        if (!AdsController.Instance!.IsRewardVideoAdsReady())
        {
            Notify.Say("Ads not available");
            return;
        }

        adsBtn.Owner.SetActive(false);
        AdsController.Instance.ShowVideoReward(OnEarnRewards, onAdClosed: null);
    }

    public void OnEarnRewards() => this.DelayInvoke(DoubleRewards, 0);

    protected override void OnDestroy() => ClaimEverything();

    protected override void OnAppQuit() => ClaimEverything();

    public static void Grant(Pack bundle, int multiplier, string source)
    {
        foreach (var (id, amount) in bundle.items.Zip(bundle.amounts))
        {
            if (ItemKinds.IsEquipment(id))
                DataWrapperEquipment.AddEquipment(id, tier: amount, currentLevel: 1);
            else if (ItemKinds.IsBuff(id))
                Buffs.TakeBuff(id, ((long)amount * SecondsPerMinute).ClampToInt());
            else if (id == Constants.UpgradeID.PLAYER_BAG_CAPACITY)
                EnlargeBag(times: amount);
            else
                GrantItem(id, ((long)multiplier * amount).ClampToInt(), source);
        }
    }

    private static void EnlargeBag(int times)
    {
        for (var i = 0; i < times; i++)
            Buffs.TakeBuff(BagBuff, 0);
    }

    private static void GrantItem(string id, int amount, string source)
    {
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount, source);
        TopRegionController.Instance?.ManualUpdateCurrency(id, 0, 0);
    }

    private IEnumerable<Wait> ShowRewards()
    {
        yield return Wait.RealSeconds(OpeningSeconds);
        foreach (var (id, amount) in pack.items.Zip(pack.amounts))
        {
            activeRewardElements.Add(rewardElementTemplate.Spawn(container));
            activeRewardElements[^1].SetupData(id, amount);
            AudioManager.Current?.PlaySfx(Sounds.Pickup);
            yield return Wait.RealSeconds(RowSeconds);
        }

        yield return Wait.RealSeconds(SettleSeconds);
        popupStateMachine.ChangeState(canDoubleReward ? DoubleRewardState : NormalState);
        hasInit = true;
        if (!canDoubleReward)
            yield break;

        adsBtn.Owner.SetActive(true);
        adsBtn.CheckVideoAds(Placements.DoubleIslandReward);
    }

    // The giver's screen may have opened over this one, and stay until its own bundle has been taken.
    private void ComeToFront() => Owner.Get<ScreenCanvas>().Order = CanvasOrder.Popup;

    private void ShowAfter(Waiting next)
    {
        waiting.Enqueue(next);
        ComeToFront();
    }

    private void ShowNextWaiting()
    {
        if (waiting.TryDequeue(out var next))
            Spawn(next.Pack, next.ShouldClaim, next.CanDouble, next.Source, next.Settle);
    }

    private void DoubleRewards()
    {
        RewardedVideo.Report(Placements.DoubleIslandReward);
        rewardMultiply = 2;
        activeRewardElements.ForEach(row => row.DoubleRewardAmount());
        adsBtn.Owner.SetActive(false);
    }

    private void ClaimReward()
    {
        var isOwed = shouldClaimReward && !hasClaimReward;
        hasClaimReward = true;
        if (isOwed && settle?.Invoke() != false)
            Grant(pack, rewardMultiply, sourceTracking);
    }

    /// <summary>What was paid for is granted even when the map or the game ends before the popup is closed.</summary>
    private void ClaimEverything()
    {
        ClaimReward();
        while (waiting.TryDequeue(out var next))
        {
            if (next.ShouldClaim && next.Settle?.Invoke() != false)
                Grant(next.Pack, 1, next.Source);
        }
    }

    private readonly record struct Waiting(
        Pack Pack, bool ShouldClaim, bool CanDouble, string Source, Func<bool>? Settle);
}
