/*
 * Answers a level-up message by opening the popup for that kind of level, granting the rewards at
 * once and then offering an ad that grants them again. Rewards are in the player's data before any
 * button is pressed, so closing only sends props flying from the cells and hides the screen. The
 * steps find their popup through ShownGroup, so Open has to run before the others. Granted rewards
 * and their cells are two lists matched by index.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Screens.Levels;

/// <summary>Opens by itself when a level is gained, grants its rewards, and offers them once more for an ad.</summary>
public sealed class LevelUpUI : BasePopup<LevelUpUI>, IMessageHandle
{
    public const string ADS_NAME_ISLAND = Placements.DoubleIslandReward;
    public const string ADS_NAME_COMBAT = Placements.DoubleCombatReward;
    public const int RewardsInView = 4;

    private const float RewindDelay = 0.5f;

    public required UIGroup islandGroup;
    public required UIGroup combatGroup;
    public required Label textAtkPrevious;
    public required Label textAtkCurrent;
    public required Label textHpPrevious;
    public required Label textHpCurrent;
    public required Template<LevelUpRewardElement> rewardElementTemplate;
    public required SoundClip levelUpClip;
    public required SoundClip levelUpCombatClip;

    /// <summary>
    /// Cells are kept and reused by both popups, so there may be more of them than rewards. Zip
    /// then ignores the surplus.
    /// </summary>
    private readonly List<LevelUpRewardElement> rewardElements = [];
    /// <summary>
    /// What was granted, in the order of the cells. DoubleRewards changes the counts in place.
    /// </summary>
    private readonly List<CountObject> currentRewards = [];
    private bool hasClaimed;
    private bool hasDoubled;

    /// <summary>
    /// Rests on the combat popup's own active flag, and falls back to the island when neither is
    /// shown. A popup that is closing still counts as shown until it is hidden.
    /// </summary>
    private UIGroup ShownGroup => combatGroup.popup.Owner.IsActiveSelf ? combatGroup : islandGroup;

    private string AdsName => ShownGroup == islandGroup ? ADS_NAME_ISLAND : ADS_NAME_COMBAT;

    /// <summary>
    /// The subscription lasts until OnDestroy, so a message can reopen the screen after it has
    /// switched itself off.
    /// </summary>
    public override void Initialize() => Bus.Subscribe(this, OzmMessageType.OnLevelUp, OzmMessageType.OnCombatLevelUp);

    public void Handle(Message message)
    {
        if (message.type == OzmMessageType.OnCombatLevelUp)
            ShowCombatLevelUp();
        else
            ShowIslandLevelUp();
    }

    public void OnClickWatchAds() => RewardedVideo.Watch(DoubleRewards);

    public override void OnClickClose()
    {
        // The popup stays active while it fades out, so a second press would spawn the props
        // again.
        if (hasClaimed)
            return;

        hasClaimed = true;
        foreach (var (reward, cell) in currentRewards.Zip(rewardElements))
            ItemProp.Spawn(reward.id, reward.Count, cell.Position, isOverlay: true);
        // The screen must outlast the closing animation, so it is switched off only once the popup
        // is hidden. The message below does not wait for that.
        ShownGroup.popup.Disappear(onHidden: () => Owner.SetActive(false));
        Bus.Send(OzmMessageType.OnCloseLevelupUI);
    }

    public void SpawnElement() =>
        rewardElements.Add(rewardElementTemplate.Spawn(ShownGroup.rewardScroll.Content.Owner));

    protected override void OnDestroy() =>
        Bus.Unsubscribe(this, OzmMessageType.OnLevelUp, OzmMessageType.OnCombatLevelUp);

    /// <summary>
    /// Compares the new combat level with the one just before it: at level 7 the labels show the
    /// base stats of 6 and 7. The data must already hold the new level.
    /// </summary>
    private static void ShowGain(StatType stat, Label previous, Label current)
    {
        previous.Text = $"{ConfigWrapperPlayerStat.GetPlayerBaseStat(stat, DataWrapperInfo.CombatLevel - 1)}";
        current.Text = $"{ConfigWrapperPlayerStat.GetPlayerBaseStat(stat, DataWrapperInfo.CombatLevel)}";
    }

    /// <summary>Gives what was really granted: the amount of an equipment reward is its tier.</summary>
    private static CountObject Grant(CountObject reward)
    {
        // A reward with a Count of 3 adds one piece of tier 3 and is recorded with a count of 1,
        // so one piece is what flies out on closing.
        if (ConfigWrapperEquipment.AllEquipment.Contains(reward.id))
        {
            DataWrapperEquipment.AddEquipment(reward.id, tier: reward.Count);
            return new CountObject(reward.id, 1);
        }

        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, "level_up");
        // A new object, because DoubleRewards multiplies its Count and would otherwise change the
        // level data's own reward.
        return new CountObject(reward.id, reward.Count);
    }

    private void ShowIslandLevelUp()
    {
        Open(islandGroup, DataWrapperInfo.Level, levelUpClip);
        GrantRewards(ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).rewards);
        OfferAd();
    }

    private void ShowCombatLevelUp()
    {
        Open(combatGroup, DataWrapperInfo.CombatLevel, levelUpCombatClip);
        ShowGain(StatType.Attack, textAtkPrevious, textAtkCurrent);
        ShowGain(StatType.Hp, textHpPrevious, textHpCurrent);
        GrantRewards(ConfigWrapperLevel.GetCombatLevelData(DataWrapperInfo.CombatLevel).rewards);
        OfferAd();
    }

    // The next level may come while this one is still on show, so nothing here waits for being enabled anew.
    private void Open(UIGroup group, int level, SoundClip fanfare)
    {
        (hasClaimed, hasDoubled) = (false, false);
        (group == islandGroup ? combatGroup : islandGroup).popup.Owner.SetActive(false);
        // The screen was switched off by the last close, so it has to be active before the popup
        // can appear in it.
        Owner.SetActive(true);
        group.popup.Appear();
        group.textLevel.Text = $"{level}";
        group.title.PlayAnimationDuplicate("start", isLoop: false);
        group.title.AddAnimation("idle", isLoop: true, delay: 0);
        AudioManager.Current?.PlaySfx(fanfare);
    }

    private void GrantRewards(CountObject[] rewards)
    {
        var scroll = ShownGroup.rewardScroll;
        currentRewards.Clear();
        // Adds only the cells that are lacking: 5 rewards with 3 cells at hand spawn 2.
        while (rewardElements.Count < rewards.Length)
            SpawnElement();
        // Cells left over from a longer list stay off this way.
        rewardElements.ForEach(cell => cell.Owner.SetActive(false));

        foreach (var (reward, cell) in rewards.Zip(rewardElements))
        {
            // The cell may still lie in the other popup's list, where it was spawned or last used.
            cell.Owner.SetParent(scroll.Content.Owner, keepWorldPlace: false);
            // The cell gets the configured Count, which for equipment is the tier, while
            // currentRewards keeps the amount granted.
            cell.SetupData(reward.id, reward.Count);
            currentRewards.Add(Grant(reward));
        }

        scroll.Scrolls = rewards.Length > RewardsInView;
        AfterReal(RewindDelay, () => scroll.Distance = 0);
    }

    private void OfferAd()
    {
        // One of the two button rows is always on, and the offer is logged only when the ad row
        // is.
        var isOffered = RewardedVideo.IsOffered(AdsName);
        ShownGroup.adsPanel.SetActive(isOffered);
        ShownGroup.noAdsPanel.SetActive(!isOffered);
        if (!isOffered)
            return;

        FirebaseServiceController.Instance!.LogAdsShow(AdsName);
        VYRController.Instance!.LogAdShow(AdsName);
    }

    private void DoubleRewards()
    {
        if (hasDoubled)
            return;

        hasDoubled = true;
        // Equipment is left out, so an ad does not bring a second piece.
        var doubled = currentRewards.Zip(rewardElements).Where(pair => !ItemKinds.IsEquipment(pair.First.id));
        foreach (var (reward, cell) in doubled)
        {
            // Must come before the doubling: 50 were granted on opening and 50 more are added
            // here, then Count becomes 100 for the cell and the props. The other way round would
            // grant 150.
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, "level_up_ads");
            reward.Count *= 2;
            cell.SetupData(reward.id, reward.Count);
        }

        RewardedVideo.Report(AdsName);
        OnClickClose();
    }

    /// <summary>The popup of one kind of level.</summary>
    public sealed class UIGroup
    {
        public required PopupFrame popup;
        public required Label textLevel;
        public required SceneObject adsPanel;
        public required SceneObject noAdsPanel;
        public required ScrollView rewardScroll;
        public required UISkeletonAnimationController title;
    }
}
