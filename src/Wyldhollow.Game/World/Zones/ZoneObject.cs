/*
 * Takes one zone from sunken to open. OnStart either marks it open or calls AwaitPayment, which
 * sinks it and waits for the quest and the price. The delivery point then reports deliveries to
 * OnTakeResource and the completed price to Unlock, whose Reveal routine raises the ground line by
 * line. Whether the zone is open is kept in its ZoneState, while unlockProgress holds what is
 * owed.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Zones;

/// <summary>A piece of the island that lies under water until its quest is done and its price delivered.</summary>
public sealed partial class ZoneObject : MapObject, IMessageHandle
{
    private const float SecondsPerLine = 0.1f;

    private static readonly Vector2 SplashOffset = new(0, 0.5f);

    public required CellBlock bounds;
    public required ObjectTakeResource objectTakeResource;

    private ZoneData zoneData = null!;
    private Dictionary<string, int> unlockProgress = [];
    private SunkenGround? ground;
    private List<MapObject> sunkenObjects = [];

    public bool IsUnlock
    {
        get => State.Unlock;
        set => State.Unlock = value;
    }

    private static MapManager Map => MapManager.Instance!;

    private static IsoGrid Grid => Map.groundTilemap.Grid;

    private static Vector2 PlayerPosition => PlayerController.Instance!.Position;

    private ZoneState State => DataWrapperMap.GetZone(id);

    private bool IsQuestDone => DataWrapperQuest.IsQuestCompleted(zoneData.unlockQuest);

    /// <summary>
    /// The amounts are what is still owed: 3 and 0 sum to 3, which is unpaid, while an empty
    /// dictionary sums to 0 and counts as paid.
    /// </summary>
    private bool IsPaid => unlockProgress.Values.SumWide() <= 0;

    public void Handle(Message message)
    {
        if (!message.IsAbout(OzmMessageType.OnCompleteQuest, zoneData.unlockQuest))
            return;

        TakeDeliveries(true);
        Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);
        // With nothing left to pay, no delivery would come to set off Unlock, so it is called
        // here.
        if (IsPaid)
            Unlock();
    }

    /// <summary>
    /// Sinks the ground and hides the objects, but leaves IsUnlock and the deliveries alone. Reveal
    /// later uses up both ground and sunkenObjects.
    /// </summary>
    public void Lock()
    {
        ground = new SunkenGround(Map, bounds);

        // Only these come back: what its own rules keep hidden must not rise with the zone.
        sunkenObjects = Owner.FindAllInChildren<MapObject>().FindAll(found => found != this);
        foreach (var sunken in sunkenObjects)
            sunken.Owner.SetActive(false);
    }

    public void Unlock()
    {
        if (IsOutlined)
            ZoneBorder.Instance!.Hide();
        ground?.LetWalkersIn();
        StartRoutine(Reveal());
    }

    public void OnTakeResource(string itemId, int amount)
    {
        unlockRequirePanel.SetData(unlockProgress);
        // The paid amount goes into State, from which the next OnStart works out what is still
        // owed.
        State.IncreaseUnlockProgress(itemId, amount);
    }

    protected override void OnWake()
    {
        base.OnWake();
        zoneData = ConfigWrapperZone.GetZoneData(id);
    }

    protected override void OnStart()
    {
        // A zone such as "island_0" is open from the start, but "island_10" is not, because the
        // underscore must stand right before the zero.
        if (id.EndsWith("_0", StringComparison.Ordinal))
            IsUnlock = true;
        if (!IsOutlined)
            HidePanel();

        TakeDeliveries(false);
        if (IsUnlock)
            return;

        unlockProgress = State.GetCurrentUnlockProgress(zoneData.requirements);
        // Nothing has been sunk yet at this point, so a zone that is done and paid opens at once,
        // without Reveal.
        if (IsQuestDone && IsPaid)
            MarkOpen();
        else
            AwaitPayment();
    }

    protected override void OnDestroy() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteQuest);

    private void AwaitPayment()
    {
        Lock();
        objectTakeResource.SetupData(unlockProgress, [CharacterType.Player]);
        objectTakeResource.onFullyTakeResource += Unlock;
        objectTakeResource.onTakeResource += OnTakeResource;
        unlockRequirePanel.SetData(unlockProgress);
        // Deliveries open last, once the amounts and handlers that the first one needs are in
        // place.
        if (IsQuestDone)
            TakeDeliveries(true);
        else
            Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    private void TakeDeliveries(bool isTaking)
    {
        Owner.Layer = isTaking ? Layers.Ground : Layers.Noninteractive;
        Owner.Get<Collider>().Enabled = isTaking;
    }

    /// <summary>
    /// Shared by OnStart and Reveal. IsUnlock is set before the message goes out, so its listeners
    /// already find the zone open.
    /// </summary>
    private void MarkOpen()
    {
        IsUnlock = true;
        TakeDeliveries(false);
        DataWrapperQuest.GetAchievement(id, AchievementType.OpenZone).Progress = 1;
        Bus.Send(OzmMessageType.OnUnlockZone, id);
    }

    private IEnumerable<Wait> Reveal()
    {
        // Unlock can be called again for a zone that is already open; the routine then ends before
        // it repeats any effect.
        if (IsUnlock)
            yield break;

        HidePanel();
        // Unlock is detached before the order is emptied, so emptying it cannot call Unlock again.
        objectTakeResource.onFullyTakeResource -= Unlock;
        objectTakeResource.SetupData([], []);
        // This runs before the first wait, so a zone left halfway through its reveal still counts
        // as open.
        MarkOpen();
        Sounds.ZoneRise.Play();

        var sweep = RevealSweep.From(PlayerPosition, bounds, Grid);
        // Objects are grouped by the line of their own cell, so each appears together with the
        // ground under it. A line without objects gives an empty group.
        var objectsByLine = sunkenObjects.ToLookup(sunken => sweep.LineOf(Grid.WorldToCell(sunken.Position)));
        foreach (var line in sweep.Lines)
        {
            foreach (var cell in line)
                ObjectPool.Spawn(ZoneSplashTemplate.Template, position: Grid.CellToWorld(cell) + SplashOffset);
            ground?.Raise(line);
            foreach (var risen in objectsByLine[line])
                risen.Owner.SetActive(true);
            yield return Wait.Seconds(SecondsPerLine);
        }

        (ground, sunkenObjects) = (null, []);
    }
}
