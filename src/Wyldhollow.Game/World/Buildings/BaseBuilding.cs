/*
 * Takes a building through three looks, which Init derives from the save: hidden until the unlock
 * quest is completed, a site at level 0, and built above that. Init runs on each enable and again
 * on a message about that quest or an upgrade of this id, so it must bear repeating. At the site,
 * the take component reports deliveries to OnUnlocking, which saves them, and the full set to
 * Unlock, which raises the level. Subclasses that extend Init call the base first.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>A building: hidden until its quest is done, then a site that takes materials, then built.</summary>
public abstract class BaseBuilding : MapObject, IMessageHandle
{
    public const string BuildEffect = "Fx_building";

    private const int HiddenLook = 0;
    private const int SiteLook = 1;
    private const int BuiltLook = 2;
    private const float DescriptionSeconds = 5;
    private static readonly Vector2 EffectOffset = new(0, -0.05f);

    public ObjectTakeResource objectTakeResource = null!;
    public StateSwitch levelHolder = null!;
    public SceneObject focusAnchorLevel0 = null!;
    public SceneObject focusAnchorLevel1 = null!;
    public SceneObject? descriptionPanel;

    protected Dictionary<string, int> unlockProgress = [];

    private UnlockUI progressBarUnlock = null!;

    /// <summary>0 until it is built; upgrades raise it further.</summary>
    public int Level => Record.Level;

    /// <summary>
    /// Looked up on each read. An id without a row throws here, so Init fails as soon as the
    /// building is enabled.
    /// </summary>
    protected BuildingData Row =>
        ConfigWrapperBuilding.GetBuildingData(id) ?? throw new InvalidOperationException($"No building row for {id}.");

    protected BuildingState Record => DataWrapperBuilding.GetBuilding(id);

    public virtual void Handle(Message message)
    {
        if (message.IsAbout(OzmMessageType.OnCompleteQuest, Row.unlockQuest))
        {
            RaiseDust();
            Init();
        }
        else if (message.IsAbout(OzmMessageType.OnUpgrade, id))
        {
            Init();
        }
    }

    /// <summary>Derives the look and the delivery point from the save.</summary>
    public virtual void Init()
    {
        if (!DataWrapperQuest.IsQuestCompleted(Row.unlockQuest))
        {
            Show(HiddenLook);
            // The quest message matters only while the building is hidden; OnDisable drops it
            // together with OnUpgrade.
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
        }
        else if (Level == 0)
        {
            Show(SiteLook);
            OpenSite();
        }
        else
        {
            Show(BuiltLook);
            // Nothing is asked for and nobody may deliver. ProductionManualBuilding opens the
            // point again for its ingredient after the base Init.
            objectTakeResource.SetupData([], []);
        }
    }

    /// <summary>The site has everything it needs.</summary>
    public virtual void Unlock()
    {
        StopListeningToSite();
        // The look is left to the next Init, which finds the level above 0.
        Record.LevelUp();
        Sounds.Build.Play();
        Describe();
        RaiseDust();
    }

    protected override void OnWake()
    {
        base.OnWake();
        progressBarUnlock = Owner.FindInChildren<UnlockUI>(includeHidden: true)!;
        descriptionPanel?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Init();
        Bus.Subscribe(this, OzmMessageType.OnUpgrade);
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnUpgrade, OzmMessageType.OnCompleteQuest);

    private void Show(int look)
    {
        focusAnchor = look == BuiltLook ? focusAnchorLevel1 : focusAnchorLevel0;
        levelHolder.ChangeState(look);
        progressBarUnlock.Owner.SetActive(look == SiteLook);
    }

    private void OpenSite()
    {
        // The same dictionary goes to the take component and to the bar, and OnUnlocking shows it
        // again after each delivery.
        unlockProgress = Record.GetCurrentUnlockProgress(Row.unlockRequirements);
        objectTakeResource.SetupData(unlockProgress, [CharacterType.Player]);
        // Init can run again while the site is open. Without this removal each delivery would then
        // be recorded twice; removing a handler that is not attached does nothing.
        StopListeningToSite();
        objectTakeResource.onFullyTakeResource += Unlock;
        objectTakeResource.onTakeResource += OnUnlocking;
        progressBarUnlock.SetData(unlockProgress);
    }

    private void StopListeningToSite()
    {
        objectTakeResource.onFullyTakeResource -= Unlock;
        objectTakeResource.onTakeResource -= OnUnlocking;
    }

    private void OnUnlocking(string itemId, int amount)
    {
        progressBarUnlock.SetData(unlockProgress);
        Record.IncreaseUnlockProgress(itemId, amount);
    }

    private void Describe()
    {
        if (descriptionPanel is not { } panel)
            return;

        panel.SetActive(true);
        panel.FindInChildren<Label>()!.Key = $"des_{id}";
        AfterReal(DescriptionSeconds, () => panel.SetActive(false));
    }

    private void RaiseDust() =>
        ObjectPool.Spawn(BuildEffect, position: levelHolder.Owner.Children[SiteLook].Position + EffectOffset);
}
