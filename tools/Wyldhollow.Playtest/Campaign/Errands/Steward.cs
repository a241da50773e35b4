/*
 * Works the screens for upgrades, research and jobs. Upgrade and Research give the supplier a bill
 * and a callback, and the visit takes place only when the supplier hands in; until then a call
 * merely runs an errand towards the price. Assign has no price and goes straight to the house.
 */
using Wyldhollow.Game.Screens.Jobs;
using Wyldhollow.Game.Screens.Research;
using Wyldhollow.Game.Screens.Upgrade;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Works the village's screens: upgrades, research and jobs.</summary>
public sealed class Steward(Bot bot, Supplier supplier)
{
    /// <summary>Saves up for every level up to that one, and buys them in one visit.</summary>
    public void Upgrade(string upgradeId, int level)
    {
        var from = DataWrapperUpgrade.GetUpgradeLevel(upgradeId);
        // Going from level 2 to 5 collects the costs of steps 2, 3 and 4. The level must be above
        // the present one, since the bill needs a first cost, whose item stands for them all.
        var costs = Enumerable.Range(from, level - from)
            .Select(step => ConfigWrapperUpgrade.GetUpgradeCost(upgradeId, step)[0]).ToList();
        supplier.Bring([new(costs[0].id, costs.Sum(cost => cost.count))], () =>
        {
            bot.Errand = $"upgrade {upgradeId}";
            // A building that is itself upgraded has its own screen; other upgrades are bought at
            // the upgrade house.
            var seller = Surroundings.Built(upgradeId) ?? Surroundings.Require(Buildings.UpgradeHouse);
            bot.CallAt<UpgradeUI>(seller, screen =>
            {
                var line = screen.Owner.FindAllInChildren<UpgradeElement>().Find(shown => shown.UpgradeId == upgradeId)
                    ?? throw new StuckException($"{upgradeId} is not on offer.");
                // One tap buys one level, so there are as many taps as costs.
                costs.ForEach(_ => bot.Finger.Tap(line.btnUpgrade));
            });
        });
    }

    public void Research(BuildingData building) =>
        supplier.Bring([new(building.researchPrice.id, building.researchPrice.Count)], () =>
        {
            bot.Errand = $"research {building.id}";
            bot.CallAt<ResearchUI>(Surroundings.Require(Buildings.Library), screen =>
            {
                var rungs = screen.Owner.FindAllInChildren<ResearchElement>();
                bot.Finger.Tap(rungs.Single(rung => rung.Data.id == building.id).panelCanUnlock);
            });
        });

    public void Assign(string materialId, string houseId)
    {
        bot.Errand = $"send a worker for {materialId}";
        bot.CallAt<JobAssignUI>(Surroundings.Require(houseId), screen =>
        {
            var chooser = screen.chooseResourcePanel;
            // True ranks above false, so an idle worker is preferred, and a busy one is taken if
            // none is idle.
            bot.Finger.Tap(screen.Owner.FindAllInChildren<WorkerAssignElement>().MaxBy(worker => worker.IsIdle)!.Owner);
            var tiles = chooser.Owner.FindAllInChildren<ChooseResourceElement>();
            bot.Finger.Tap(tiles.Single(tile => tile.materialId == materialId).Owner);
            bot.Finger.Tap(chooser.btnConfirm);
        });
    }
}
