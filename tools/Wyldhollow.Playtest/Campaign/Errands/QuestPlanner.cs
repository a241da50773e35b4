/*
 * Picks a single errand for a quest from the present state of the game and runs it through the
 * helper that fits. Advance first deals with what must come before the quest's own work: the boat
 * scene, a dungeon run, claiming, sailing and dialogue. Only then does WorkOn choose by quest
 * type. One call seldom completes a quest, so the caller has to call again, and each call judges
 * the situation anew.
 */
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.World.Boat;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Turns a quest's row into the next errand. It remembers nothing, so a restart may come any time.</summary>
public sealed class QuestPlanner
{
    private const string DungeonId = "dungeon";
    private const float LookingSeconds = 1;

    // About what one batch yields; it only sizes the trips.
    private const int GoodsPerBatch = 4;

    private readonly Bot bot;
    private readonly Traveller traveller;
    private readonly Merchant merchant;
    private readonly Forager forager;
    private readonly Adventurer adventurer;
    private readonly Supplier supplier;
    private readonly Builder builder;
    private readonly Steward steward;
    private readonly Armourer armourer;

    /// <summary>
    /// The order matters: each helper takes those made before it, and one created too early would
    /// be handed null, as the adventurer would without the armourer.
    /// </summary>
    public QuestPlanner(Bot bot)
    {
        this.bot = bot;
        traveller = new Traveller(bot);
        merchant = new Merchant(bot);
        forager = new Forager(bot);
        armourer = new Armourer(bot);
        adventurer = new Adventurer(bot, traveller, armourer);
        supplier = new Supplier(bot, merchant, forager, adventurer);
        builder = new Builder(bot, supplier);
        steward = new Steward(bot, supplier);
    }

    public void Advance(QuestData quest)
    {
        // Items kept for the previous errand would otherwise still be held back from sale; the
        // errand chosen below fills the set again.
        merchant.Keeps.Clear();
        bot.Attention.ClearScreen();
        var left = quest.requirement.Count - DataWrapperQuest.GetQuestState(quest.id)!.Progress;
        // The order of these checks is a ranking. A scene or dungeon run under way is finished
        // first, and a met quest is claimed before any sailing, so its island need not be visited
        // again just for that.
        if (SceneDirector.FindFirst<BoatFTUEController>() is not null)
            bot.Game.SailAshore();
        else if (Adventurer.IsOnTheWayDown)
            adventurer.ClearRun();
        else if (left <= 0)
            TapCard(quest);
        else if (quest.mapId != Traveller.Island)
            traveller.SailTo(quest.mapId);
        else if (!DataWrapperQuest.IsDialogComplete(quest.dialogId))
            TapCard(quest);
        else
            WorkOn(quest, quest.requirement.id, left);
    }

    private void WorkOn(QuestData quest, string id, int left)
    {
        switch (quest.type)
        {
            // The two guarded cases have to precede the plain one for the same type, which takes
            // all the ids left over.
            case AchievementType.MiningResource when id is DungeonId or ['e', ..]:
                adventurer.Delve();
                break;
            case AchievementType.MiningResource when id is ['o', ..]:
                forager.OpenChest(id);
                break;
            case AchievementType.MiningResource:
                forager.EmptyNode(id);
                break;
            case AchievementType.ReceiveItem:
                supplier.Fetch(id, left);
                break;
            case AchievementType.StartProduce:
                // Progress is counted in batches but fetching in goods, so 3 batches left become a
                // request for 12 goods.
                supplier.Fetch(id, left * GoodsPerBatch);
                break;
            case AchievementType.SellItem:
                // Bring puts the goods in Keeps, so SellSpareGoods would pass over them; SellAll
                // does not look there.
                supplier.Bring([new(id, left)], merchant.SellAll);
                break;
            case AchievementType.SacrificeItem:
                // Fetch, unlike Bring, does not add the item to Keeps, and without this line
                // making room could sell or drop the units gathered so far.
                merchant.Keeps.Add(id);
                supplier.Fetch(id, left);
                break;
            case AchievementType.Upgrade when DataWrapperUpgrade.GetUpgradeLevel(id) == 0:
                builder.Build(id);
                break;
            case AchievementType.Upgrade:
                steward.Upgrade(id, quest.requirement.Count);
                break;
            case AchievementType.ConsumeItem when id == Items.Coins:
                // Coins are used up by buying a single level of this upgrade, hence the present
                // level plus one.
                steward.Upgrade(UpgradeIds.AxePower, DataWrapperUpgrade.GetUpgradeLevel(UpgradeIds.AxePower) + 1);
                break;
            case AchievementType.OpenZone:
                builder.Raise(id);
                break;
            case AchievementType.CompleteCraftTool:
                builder.Forge(id);
                break;
            case AchievementType.Manual when ConfigWrapperBuilding.GetBuildingData(id) is { } building:
                steward.Research(building);
                break;
            case AchievementType.Villager:
                steward.Assign(id, houseId: quest.focusPos);
                break;
            case AchievementType.UpgradeEquipment:
                // The id has to be the slot's number as text; int.Parse throws on anything else.
                var slot = (EquipmentSlot)int.Parse(id);
                supplier.Bring(Armourer.PriceOfNextLevel(slot), () => armourer.Improve(slot));
                break;
            default:
                throw new StuckException($"nothing is known that would advance a quest of type {quest.type}.");
        }
    }

    /// <summary>Claims the quest if it is met, and else has it shown and talked about.</summary>
    private void TapCard(QuestData quest)
    {
        bot.Errand = "tap the quest card";
        var panel = QuestUI.Instance!;
        // A side quest is tapped on its own card; a quest without one there is taken to be the
        // main one.
        bot.Finger.Tap(Array.Find(panel.sideQuestElements, side => side.ID == quest.id)?.Owner ?? panel.popupMain);
        bot.Stand(LookingSeconds);
    }
}
