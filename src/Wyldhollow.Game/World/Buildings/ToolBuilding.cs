/*
 * Sells the player one tool at a time for coins. CheckUnlockTool picks the offer, shows the sign
 * and sets up the delivery point with the coins still owed. Each payment goes through
 * TakeResource, which records it and redraws the price, and the last one leads to OnComplete,
 * which unlocks the tool and calls Init again to find the next. With nothing to offer the sign is
 * hidden until a completed quest makes Handle look again.
 */
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>The toolsmith, who makes the tools one after another for coins.</summary>
public sealed class ToolBuilding : BaseBuilding
{
    public required Label textCoin;
    public required Graphic fill;
    public required Picture iconTool;
    public required SceneObject unlockToolCanvas;

    private ToolData? currentUnlockingTool;

    public override void Init()
    {
        base.Init();
        if (Level > 0)
            CheckUnlockTool();
        else
            unlockToolCanvas.SetActive(false);
    }

    public override void Handle(Message message)
    {
        base.Handle(message);
        // A quest completed while a tool is on offer changes nothing, so the choice cannot switch
        // under a player who is still paying.
        if (message.type == OzmMessageType.OnCompleteQuest && Level > 0 && currentUnlockingTool is null)
            CheckUnlockTool();
    }

    /// <summary>Offers the first tool whose quest is done and which the player does not have yet.</summary>
    public void CheckUnlockTool()
    {
        currentUnlockingTool = ConfigWrapperItem.GetAllToolData().FirstOrDefault(
            tool => DataWrapperQuest.IsQuestCompleted(tool.unlockQuest) && !DataWrapperItem.IsToolUnlock(tool.id));
        unlockToolCanvas.SetActive(currentUnlockingTool is not null);
        if (currentUnlockingTool is not { } offered)
            return;

        SpriteManager.LoadIcon(offered.id, icon => iconTool.Sprite = icon);
        unlockProgress = Record.GetCurrentGenericProgress([new CountObject(COIN_ID, offered.cost)]);
        objectTakeResource.SetupData(unlockProgress, [CharacterType.Player]);
        // Removed before being added, because this method runs again for every new offer;
        // otherwise each payment would be recorded more than once.
        objectTakeResource.onTakeResource -= TakeResource;
        objectTakeResource.onTakeResource += TakeResource;
        objectTakeResource.onFullyTakeResource -= OnComplete;
        objectTakeResource.onFullyTakeResource += OnComplete;
        ShowPrice();
    }

    public void TakeResource(string itemId, int amount)
    {
        Record.IncreaseGenericProgress(itemId, amount);
        ShowPrice();
    }

    public void OnComplete()
    {
        if (currentUnlockingTool is { } tool)
        {
            Sounds.Upgrade.Play();
            // The unlock and the reset must both come before Init: the search skips tools already
            // unlocked, and the next price has to start without the coins paid for this one.
            DataWrapperItem.UnlockTool(tool.id);
            Record.ResetGenericProgress();
            DataWrapperQuest.GetAchievement(tool.id, AchievementType.CompleteCraftTool).Progress = 1;
            var hands = PlayerController.Instance!.Owner.Get<Harvester>().harvestPivot;
            NoninteractiveProp.Spawn(tool.id, unlockToolCanvas.Position, hands.Position);
        }

        Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    private void ShowPrice()
    {
        // Needs a tool on offer. The bar shows the share paid: with a cost of 200 and 50 owed it
        // stands at 150 / 200 = 0.75. The cast to float comes before the division, which would
        // otherwise drop the fraction.
        var (cost, owed) = (currentUnlockingTool!.cost, unlockProgress[COIN_ID]);
        textCoin.Text = owed.ToString();
        fill.FillAmount = (float)(cost - owed) / cost;
    }
}
