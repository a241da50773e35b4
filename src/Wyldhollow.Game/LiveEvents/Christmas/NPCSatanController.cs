/*
 * Ties Santa, his camp and his gift bubble to the race. A race start shows the season and may
 * begin the gift countdown; when that runs out, the bubble appears. A race end hides the camp and
 * the bubble. The popup is separate from this: the touch areas open and close it, and at most one
 * is alive at a time.
 */
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Christmas;

namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>Santa, who stays while his pack is on offer, and his camp, which stands while the race runs.</summary>
public sealed class NPCSatanController : Component, IMessageHandle
{
    private const float BubbleSeconds = 10000;

    public required SceneObject noelEvent;
    public required NotiThought notiThought;
    public required SceneObject santaClausNPC;
    public required Template<SantaClausPopup> santaClausPopup;
    public SantaClausPopup? santaPopup;

    private bool isAvailable;
    private Routine? cooldown;

    private static LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

    public void UnLockEvent()
    {
        // This must come before the new countdown, because it stops the one held in cooldown.
        ShowSeason(isRacing: true);

        // Later races have no free gift, and the bubble must not promise one.
        if (IsActive && !DataWrapperLiveops.IsCompleteEvent())
            cooldown = StartRoutine(CooldownStanGift());
    }

    public void OnEndEvent()
    {
        ShowSeason(isRacing: false);
        NoelBoxIconController.Instance?.HideIcon();
    }

    public void Handle(Message message)
    {
        // A visible bubble holds text in the old language, so it is shown again with a fresh
        // translation.
        if (isAvailable)
            ShowBubble();
    }

    public void ShowSantaPopup()
    {
        if (santaPopup.IsGone)
            santaPopup = santaClausPopup.Spawn(PopupManager.Instance!.Owner);
    }

    public void HideSantaPopup()
    {
        if (santaPopup.IsAlive)
            santaPopup!.OnClickClose();
    }

    /// <summary>
    /// Takes away the figure and any open popup but leaves the camp standing.
    /// </summary>
    public void HideSanta()
    {
        HideSantaPopup();
        santaClausNPC.SetActive(false);
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnChangeLanguage);
        Race.onEndEvent += OnEndEvent;
    }

    protected override void OnStart()
    {
        // The start event stays subscribed until OnDestroy, unlike the end event, so a disabled
        // Santa still hears a race begin. A race that began before this point is caught up with by
        // the direct call.
        Race.onStartEvent += UnLockEvent;
        if (Race.IsActive)
            UnLockEvent();
        else
            ShowSeason(isRacing: false);
    }

    protected override void OnDisable()
    {
        Bus.Unsubscribe(this, OzmMessageType.OnChangeLanguage);
        Race.onEndEvent -= OnEndEvent;
    }

    protected override void OnDestroy() => Race.onStartEvent -= UnLockEvent;

    private void ShowSeason(bool isRacing)
    {
        noelEvent.SetActive(isRacing);
        // Santa does not follow isRacing: he depends on the pack being unsold, time left in the
        // race and a started line.
        santaClausNPC.SetActive(DataWrapperLiveops.CanShowXmasPack());
        OnStartCooldown();
    }

    /// <summary>
    /// The end time is kept in the preferences, so the wait carries on across sessions;
    /// santaCooldown caps what is left of it.
    /// </summary>
    private IEnumerable<Wait> CooldownStanGift() =>
        EventCountdown.ToStamp(
            NoelConstants.SATAN_GIFT_TIME_STAMP,
            NoelController.Instance!.config.santaCooldown,
            label: null,
            OnEndCooldown);

    /// <summary>
    /// Clears the gift state: no countdown, no gift available, no bubble.
    /// </summary>
    private void OnStartCooldown()
    {
        cooldown?.Stop();
        isAvailable = false;
        notiThought.Owner.SetActive(false);
    }

    private void OnEndCooldown()
    {
        isAvailable = true;
        ShowBubble();
    }

    /// <summary>
    /// The condition turns true once the gift is no longer available, which lets the bubble end
    /// before its time.
    /// </summary>
    private void ShowBubble() =>
        notiThought.Show(GameUtils.GetTranslateText("txt_santa_gift"), () => !isAvailable, BubbleSeconds);
}
