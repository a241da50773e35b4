/*
 * Runs the cycle of the Christmas box: a countdown at the icon, then a box on the island, then a
 * new countdown once it is claimed. UnLockEvent starts it with the race, and OnEndCooldown puts
 * the box at a stored or newly picked place. isAvailable turns true when the box is placed and
 * false when a countdown starts or the icon is hidden; clicks and the camera focus depend on it.
 * The due time and the place are kept in Preferences, which NoelBoxUI also writes.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>Counts down to the next Christmas box, hides it on the island and hints at it.</summary>
public sealed class NoelBoxIconController : SceneSingleton<NoelBoxIconController>
{
    /// <summary>
    /// Stands for no chosen place: the default while nothing is stored, and what NoelBoxUI writes
    /// after a claim.
    /// </summary>
    public const int NoPlace = -1;

    private const float HintSeconds = 2;
    private const float FocusSeconds = 2;
    private const float ArrowRise = 0.5f;

    public required SceneObject icon;
    public required Label coolDownTxt;
    public required SceneObject notiPopup;

    /// <summary>
    /// Kept so that a restart can stop the countdown before it. Two at once would write to the same
    /// label and each place a box.
    /// </summary>
    private Routine? cooldown;

    public bool isAvailable { get; private set; }

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    private static NoelBoxPlaces? Places => NoelBoxPlaces.Instance;

    private static bool HasHinted => Preferences.GetInt(NoelConstants.FIRST_SHOW_NOEL_BOX) != 0;

    public void UnLockEvent()
    {
        if (Places is null || DataWrapperLiveops.IsCompleteEvent())
            return;

        icon.SetActive(true);
        StartCooldownNoelBox();
    }

    /// <summary>Takes the box away with the icon, since there is no board left to give its candy to.</summary>
    public void HideIcon()
    {
        icon.SetActive(false);
        // Stops the countdown as well, which would otherwise end later and place a box although
        // the icon is gone.
        OnStartCooldown();
        Places?.noelBoxMap.HideBoxUI();
    }

    public void StartCooldownNoelBox()
    {
        OnStartCooldown();
        cooldown = StartRoutine(IECooldownNoelBox());
    }

    public void OnClickIcon()
    {
        if (!isAvailable)
        {
            Announce("txt_wait_noel_box");
            return;
        }

        notiPopup.SetActive(true);
        After(HintSeconds, () => notiPopup.SetActive(false));
        // The first click on a ready box also leads the camera to it; later ones only show the
        // hint. The flag set below also opens up the choice of places in CheckPositionBoxUnlocked.
        if (HasHinted)
            return;

        Preferences.SetInt(NoelConstants.FIRST_SHOW_NOEL_BOX, 1);
        FocusBoxInMap();
    }

    public void FocusBoxInMap()
    {
        if (!isAvailable)
            return;

        var box = Places!.noelBoxMap.Owner;
        CameraController.Instance!.Focus(box, FocusSeconds);
        // This overload moves the camera too, to a dummy half a unit above the box, so it follows
        // the focus on the box itself.
        ArrowFind.Instance!.Focus(box.Position + new Vector2(0, ArrowRise));
    }

    protected override void OnStart()
    {
        Race.onStartEvent += UnLockEvent;
        // The race may already be running by now, and waiting for its start event alone would then
        // miss it.
        if (Race.IsActive)
            UnLockEvent();
    }

    protected override void OnDestroy() => Race.onStartEvent -= UnLockEvent;

    private static void Announce(string key) =>
        Notify.Instance.Show(GameUtils.GetTranslateText(key), Notify.Position.Center, timeHide: 3);

    /// <summary>
    /// Gives no candidates until the first hint has been shown, so the first box falls back to
    /// place 0 in RandomBoxInMap. After that it lists the index of each reachable place.
    /// </summary>
    private static List<int> CheckPositionBoxUnlocked(NoelBoxPlaces places) =>
        HasHinted ? [.. Enumerable.Range(0, places.boxPositions.Length).Where(places.IsReachable)] : [];

    private IEnumerable<Wait> IECooldownNoelBox() =>
        EventCountdown.ToStamp(
            NoelConstants.NOEL_BOX_TIME_STAMP, NoelController.Instance!.config.boxCooldown, coolDownTxt, OnEndCooldown);

    private void OnStartCooldown()
    {
        cooldown?.Stop();
        isAvailable = false;
        coolDownTxt.Owner.Parent!.SetActive(true);
        notiPopup.SetActive(false);
        Places?.noelBoxMap.Owner.SetActive(false);
    }

    private void OnEndCooldown()
    {
        coolDownTxt.Owner.Parent!.SetActive(false);
        RandomBoxInMap(Places!);
        Announce("txt_find_noel_box");
    }

    private void RandomBoxInMap(NoelBoxPlaces places)
    {
        // The stored place may have been picked on the other island, and be missing or under water on this one.
        var index = Preferences.GetInt(NoelConstants.NOEL_BOX_POS_INDEX, NoPlace);
        if (!places.IsOpen(index))
        {
            index = CheckPositionBoxUnlocked(places) is { Count: > 0 } candidates ? Chance.Pick(candidates) : 0;
            // Stored so that an unclaimed box comes back at the same place the next time this
            // runs, as long as that place is open.
            Preferences.SetInt(NoelConstants.NOEL_BOX_POS_INDEX, index);
        }

        isAvailable = true;
        places.noelBoxMap.Spawn(places.boxPositions[index]);
    }
}
