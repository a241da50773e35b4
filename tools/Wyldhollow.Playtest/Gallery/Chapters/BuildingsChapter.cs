using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Hunting;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Buildings, animals and chests at work.</summary>
public sealed class BuildingsChapter : IGalleryChapter
{
    private static readonly Vector2 InFront = new(-0.9f, -0.5f);

    public void Play(GalleryGame game)
    {
        game.VisitFinished(Islands.Wyldhollow);
        game.Record.inventoryAdded = 500;
        Construction(game);
        Production(game);
        Livestock(game);
        Rewards(game);

        game.VisitFinished(Islands.Emberreach);
        HideWalkingHint();
        game.StandAt(game.Thing<Scorpion>(AnimalIds.Scorpion).Position + InFront);
        game.Shoot("island-scorpions", settleSeconds: 2);
        game.StandAt(AnimalWalkZone.GetAnimalZone(AnimalIds.Sheep)!.Position);
        game.Shoot("island-sheep", settleSeconds: 5);
    }

    private static void HideWalkingHint() => SceneDirector.FindFirst<JoystickSuggest>()!.Owner.SetActive(false);

    private static void Construction(GalleryGame game)
    {
        DataWrapperUpgrade.GetUpgrade(Buildings.Toolsmith).Count = 0;
        DataWrapperUpgrade.GetUpgrade(Buildings.Windmill).Count = 0;
        game.Record.tools.Remove(Tools.Spear);
        game.Reload();
        HideWalkingHint();
        game.StandAt(game.Thing<BaseBuilding>(Buildings.Windmill).Position + (InFront * 3));
        game.Shoot("island-dear-site", settleSeconds: 2);

        game.Give(Items.Wood, 4);
        game.StandAtDoor(Buildings.Toolsmith);
        game.Shoot("island-site", settleSeconds: 0.4f);

        game.Give(Items.Wood, 50);
        game.Give(Items.Coins, 60);
        game.WaitUntil(() => game.Thing<BaseBuilding>(Buildings.Toolsmith).Level > 0);
        game.Shoot("island-built", settleSeconds: 0.3f);
        game.Shoot("island-toolsmith", settleSeconds: 2);
    }

    private static void Production(GalleryGame game)
    {
        game.StandAtDoor(Buildings.Sawmill);
        game.Shoot("island-sawmill", settleSeconds: 18);
        game.StandAtSide(Buildings.FishingHut);
        game.Shoot("island-fishing-hut");

        foreach (var item in (string[])[Items.Wood, Items.Stone, Items.Berries])
            game.Thing<StorageBuilding>(Buildings.Storage).inventory.AddItem(item, 12);
        game.StandAtSide(Buildings.Storage);
        game.Shoot("island-storage");
        game.StandAtSide(Buildings.Trade);
        game.Shoot("island-trade-post");
        game.StandAtSide(Buildings.Cellar);
        game.Shoot("island-cellar");

        game.Give(Items.Water, 4);
        foreach (var plot in SceneDirector.FindAll<Farm>().Take(4))
            game.StandAt(plot.Position, seconds: 6);
        game.Shoot("island-farm");
    }

    private static void Livestock(GalleryGame game)
    {
        game.StandAt(game.Thing<Chicken>(AnimalIds.Hen).Position);
        game.Shoot("island-hens");
        game.StandAt(game.Thing<AnimalProducing>(AnimalIds.Cow).Position + InFront);
        game.Shoot("island-cows", settleSeconds: 4);
        game.StandAt(game.Thing<Prey>(Nodes.Boar).Owner.Parent!.Position);
        game.Shoot("island-hunt", settleSeconds: 1.2f);
    }

    private static void Rewards(GalleryGame game)
    {
        game.StandAt(SceneDirector.FindFirst<Chest>()!.Position + InFront);
        game.Shoot("island-chest", settleSeconds: 1.3f);
        game.StandAt(game.Thing<AdResourceObject>("o_ad_wood").Position + InFront);
        game.Shoot("island-ad-pile");
        game.StandAt(SceneDirector.FindFirst<AdHouseObject>()!.Position + (2 * InFront));
        game.Shoot("island-reward-house");
    }
}
