using Wyldhollow.Engine.Audio;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>A character's hands: they swing at every object in range, and decide what may be picked up.</summary>
public sealed class Harvester : Component
{
    private const float BubbleSeconds = 3;
    private const float BuffedSpeed = 2;

    /// <summary>Where pickups fly to.</summary>
    public required SceneObject harvestPivot;
    public required CharacterType characterType;
    public required string[] powerIds;
    public required CharacterAnimationController animator;
    public NotiThought? noti;
    public string fullStorageNotiText = "";
    public SoundClip? takeItemClip;
    public SoundClip? fullStorageClip;

    /// <summary>The items that may be picked up; empty means all.</summary>
    public List<string> materialsToHarvest = [];

    /// <summary>The hit.</summary>
    public EventStringArray? onHarvesting;

    /// <summary>Raised at each request for a swing that has something to hit.</summary>
    public Action? onStartingHarvest;

    private readonly OrderedDictionary<SceneObject, HarvestActivationData> harvestData = [];
    private string harvestAnimation = "";

    public ObjectInventory Inventory { get; set; } = null!;

    public bool HasTargets => harvestData.Count > 0;

    public Vector2 NearestObjectTarget
    {
        get
        {
            var nearest = harvestData.GetAt(0).Value.target.Position;
            foreach (var (_, data) in harvestData)
            {
                if (Position.DistanceTo(data.target.Position) < Position.DistanceTo(nearest))
                    nearest = data.target.Position;
            }

            return nearest;
        }
    }

    private NotiThought.TurnOffCondition BagHasRoom => field ??= () => Inventory.IsNotFullBag;

    /// <summary>Asks for a swing. It may be asked at any rate: hits come only with the clip's event.</summary>
    public void Harvest()
    {
        SetHarvestSpeed();
        if (!HasTargets)
            return;

        animator.animator.SetBool(HumanoidParameters.IsHarvesting, true);
        animator.animator.SetTrigger(harvestAnimation);
        onStartingHarvest?.Invoke();
    }

    public void EnterHarvestZone(SceneObject giver, HarvestActivationData activationData)
    {
        if (harvestData.ContainsKey(giver) || !CheckTool(activationData.toolId))
            return;

        onHarvesting += activationData.ActivateHarvest;
        harvestData.Add(giver, activationData);
        harvestAnimation = activationData.animation.ToString();
    }

    public void StopHarvest(SceneObject giver)
    {
        if (harvestData.Remove(giver, out var activationData))
            onHarvesting -= activationData.ActivateHarvest;
        animator.animator.SetBool(HumanoidParameters.IsHarvesting, false);
    }

    public void OnTriggerHarvest() => onHarvesting?.Invoke(powerIds);

    /// <summary>Whether the tool is unlocked; the bubble names one that is not.</summary>
    public bool CheckTool(string toolId)
    {
        if (DataWrapperItem.IsToolUnlock(toolId))
            return true;

        noti?.Show(GameUtils.GetTranslateText(NameKey.Of(toolId)), null, BubbleSeconds);
        return false;
    }

    /// <summary>Whether the item may be taken now; the bubble tells of a full bag.</summary>
    public bool CanHarvest(string itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            return false;
        if (ItemKinds.IsCurrency(itemId))
            return characterType == CharacterType.Player;
        if (Inventory.IsNotFullBag)
            return materialsToHarvest.Count == 0 || materialsToHarvest.Contains(itemId);

        // This is asked every step beside a pile, so only the bubble's coming is heard.
        if (noti is { Owner.IsActiveSelf: false })
            fullStorageClip?.Play();
        noti?.Show(GameUtils.GetTranslateText(fullStorageNotiText), BagHasRoom, BubbleSeconds);
        return false;
    }

    public void AddItem(string itemId, int quantity, string source = "")
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        takeItemClip?.Play();
        Inventory.AddItem(itemId, quantity, source);
    }

    public int GetItem(string itemId) => Inventory.GetItem(itemId);

    public void SetMaterialHarvest(string itemId)
    {
        if (!materialsToHarvest.Contains(itemId))
            materialsToHarvest = [itemId];
    }

    protected override void OnWake() => Inventory = Owner.Get<ObjectInventory>();

    protected override void OnStart()
    {
        animator.SubscribeEvent(OnTriggerHarvest, HumanoidEvents.HarvestHit);
        animator.animator.SetFloat(HumanoidParameters.BoostHarvest, 1);
    }

    private void SetHarvestSpeed()
    {
        var isBuffed = BuffManager.Current?.IsRunning(Constants.ID.BUFF_HARVEST) == true;
        animator.animator.SetFloat(HumanoidParameters.BoostHarvest, isBuffed ? BuffedSpeed : 1);
    }
}
