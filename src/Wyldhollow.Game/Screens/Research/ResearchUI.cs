/*
 * Keeps the ladder in step with the quests. Initialize spawns the rungs once, and Init recomputes
 * the bar and each rung, called by Show, by a rung that has been paid for and by OnDataChange
 * messages while the popup is enabled.
 */
namespace Wyldhollow.Game.Screens.Research;

/// <summary>The ladder of buildings that are unlocked one after another by research.</summary>
public sealed class ResearchUI : BasePopup<ResearchUI>, IMessageHandle
{
    public required PopupFrame frame;
    public required Slider sliderProgress;
    public required ScrollView scrollElement;
    public required Label textGem;
    public required SceneObject elementHolder;
    public required Template<ResearchElement> elementTemplate;

    private readonly List<ResearchElement> elements = [];

    public static void ShowStatic() => Instance.Show();

    public static void Close() => CloseIfShowing();

    public override void Initialize()
    {
        var tables = FirebaseServiceController.Instance!;
        foreach (var id in tables.GetConfigByMap<string>(PlayerPrefController.CurrentMap, TableKeys.Research))
        {
            // Buildings that are unknown or have no research price get no rung and do not count in
            // the bar's share.
            if (ConfigWrapperBuilding.GetBuildingData(id) is not { researchPrice.Count: > 0 } row)
                continue;

            var rung = elementTemplate.Spawn(elementHolder);
            // Each new rung goes to the top, so the first of the table ends at the bottom, while
            // elements keeps the table's order.
            rung.Owner.SiblingIndex = 0;
            rung.SetupData(row, Init);
            elements.Add(rung);
        }
    }

    public void Show()
    {
        frame.Appear();
        Init();
        // Must follow Init, which sets the value that the scroll is moved to.
        scrollElement.Share = sliderProgress.Value;
        AdsController.Instance!.TryShowInterstitial(Placements.FullHouse);
    }

    public void Init()
    {
        textGem.Text = DataWrapperItem.Owned(Items.Scroll).Shorten();
        // With four rungs and two done, next is 2 and the bar stands at 3 / 4. When all are done,
        // or there are none, next is -1 and the bar keeps its value.
        var next = elements.FindIndex(rung => !rung.IsDone);
        if (next >= 0)
            sliderProgress.Value = (next + 1f) / elements.Count;
        // A rung opens only if it is the first one not done and its quest is the current main
        // quest, so there may be none to pay for.
        foreach (var (index, rung) in elements.Index())
            rung.Init(canUnlock: index == next && rung.Data.unlockQuest == DataWrapperQuest.MainQuest.Id);
    }

    public override void OnClickClose() => Owner.SetActive(false);

    public void Handle(Message message) => Init();

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);
}
