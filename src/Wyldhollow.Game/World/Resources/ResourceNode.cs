using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Resources;

/// <summary>
/// What both kinds of node share: a stock, a full and an empty look, and the saved moment of being emptied.
/// </summary>
public abstract class ResourceNode : MapObject, IResource
{
    protected const string DropSource = "resource";

    private const float ClearanceRecheckSeconds = 0.25f;

    /// <summary>The look of the full node, which carries its harvest trigger.</summary>
    public required SceneObject groupActive;
    public required SceneObject groupInactive;
    public required SceneObject harvestPoint;
    public required IReadOnlyList<CharacterType> charactersCanHarvest;
    public ProgressBar? progressBarCooldown;

    /// <summary>The half axes of the oval in which the hero's feet would be caught by the full node's foot.</summary>
    public Vector2 clearance;

    protected HarvestData harvestData = null!;

    public SceneObject HarvestPoint => harvestPoint;

    protected ResourceData Row => ConfigWrapperResource.GetResourceData(id);

    protected long EmptiedAt
    {
        get => DataWrapperTimestamp.GetTimestamp(TimestampKey);
        set => DataWrapperTimestamp.SetTimestamp(TimestampKey, value);
    }

    // Saved games hold the key with its one parenthesis too many.
    private string TimestampKey => $"{id}_({Cell.X}, {Cell.Y}, 0))";

    private Cell Cell => MapGrids.Walk.WorldToCell(Position);

    /// <summary>Fills the node, once the hero has stepped off the stump.</summary>
    public void Respawn()
    {
        if (IsHeroOnStump())
            AfterReal(ClearanceRecheckSeconds, Respawn);
        else
            Regrow();
    }

    protected virtual void Regrow()
    {
        harvestData.RestoreFullDurability();
        Show(isFull: true);

        // Whoever already stands there must enter it anew.
        groupActive.Find<Collider>()?.Reset();
    }

    public virtual void CompleteHarvest()
    {
        Show(isFull: false);
        Bus.Send(OzmMessageType.OnMiningResource, id);
        DataWrapperQuest.GetAchievement(id, AchievementType.MiningResource).Count();
        EmptiedAt = NextEmptiedAt();
        StartRoutine(ShowCooldown(elapsed: 0));
    }

    protected override void OnWake()
    {
        base.OnWake();
        harvestData = new HarvestData(Row);
    }

    protected override void OnDisable() => IsActive = false;

    /// <summary>Picks up from the save: a refill that was scheduled did not outlive the scene or the hiding.</summary>
    protected void ResumeFromSave()
    {
        harvestData.respawnTime = Row.respawnTime;

        // A clock that was set back restarts the wait instead of lengthening it, and leaves the saved moment where it
        // was, so that the way forward again is not counted as time away.
        var elapsed = Math.Max(TimeManager.SecondsSince(EmptiedAt), 0);
        var isFull = elapsed >= harvestData.respawnTime;
        Show(isFull);
        if (!isFull)
        {
            StartRoutine(ShowCooldown(elapsed));
            AfterReal(harvestData.respawnTime - elapsed, Respawn);
        }
        else if (harvestData.HarvestDurability <= 0)
        {
            harvestData.RestoreFullDurability();
        }
    }

    // Emptied now; or, when it grew back through a wait played behind a clock set back, where that wait ends, so that
    // the time played there is not counted again once the clock has come round.
    private long NextEmptiedAt()
    {
        var now = TimeManager.UnixTimeNow;
        return EmptiedAt > now ? EmptiedAt + (long)harvestData.respawnTime : now;
    }

    // Growing back over him would shove him aside, maybe into a corner that the node itself then closes.
    private bool IsHeroOnStump() =>
        groupInactive.IsActive && PlayerController.Instance is { } hero
        && ((hero.Position - Position) / clearance).LengthSquared() < 1;

    protected void Show(bool isFull)
    {
        IsActive = isFull;
        groupActive.SetActive(isFull);
        groupInactive.SetActive(!isFull);
    }

    private IEnumerable<Wait> ShowCooldown(float elapsed)
    {
        if (progressBarCooldown is null)
            yield break;

        for (var timer = elapsed; !IsActive && timer < harvestData.respawnTime; timer += Clock.Delta)
        {
            progressBarCooldown.SetValue(timer, harvestData.respawnTime);
            yield return Wait.Frame;
        }
    }
}
