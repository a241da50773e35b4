using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Objects;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Playtest.Campaign;
using Wyldhollow.Playtest.Campaign.Errands;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Takes the monkey to places that blind steering would never find.</summary>
public sealed class Roaming(MonkeyGame game)
{
    private const float LongestWalkSeconds = 25;
    private const float LongestErrandSeconds = 50;
    private const float LongestStaySeconds = 4;
    private const float PadRadius = 0.3f;
    private const float Reach = 1;
    private const float StageRadius = 20;

    private readonly Random dice = game.Dice;

    public void WalkSomewhere()
    {
        if (!Outlook.IsPlayable || PlayerController.Instance is not { IsActive: true } hero)
            return;

        var sights = StageManager.Instance is null ? [.. SceneDirector.FindAll<MapObject>()] : SightsBelow(hero);
        if (sights.Count == 0)
            return;

        // By kind first: the trees far outnumber the doors.
        var sight = dice.Pick(dice.Pick(sights.GroupBy(found => found.GetType()).ToList()).ToList());
        WalkTo(hero, sight);
    }

    public void WalkToDungeon()
    {
        if (Outlook.IsPlayable && SceneDirector.FindAll<DungeonBuilding>().Find(door => door.Level > 0) is { } door)
        {
            AskBot(bot =>
            {
                bot.WalkTo(door.Position + BuildingFrame.Door, until: () => Adventurer.IsOnTheWayDown);
                bot.Legs.Pursue(door, within: 0, until: () => Adventurer.IsOnTheWayDown, seconds: 1);
            });
        }
    }

    /// <summary>Has the story's bot clear one stage, so that the monkey gets to see the bosses.</summary>
    public void FightOn()
    {
        if (!Outlook.IsPlayable || StageManager.Instance is null)
            return;

        AskBot(bot =>
        {
            var delver = new Delver(bot.Legs, bot.Step);
            if (delver.ClearStage() is { type: not StageType.Boss } stage)
                delver.Teleport(stage);
        });
    }

    /// <summary>Has the story's bot run one errand, so that quests are finished in the midst of the mischief.</summary>
    public void RunErrand()
    {
        if (Outlook.IsPlayable && StageManager.Instance is null
            && ConfigWrapperQuest.GetQuestData(DataWrapperQuest.MainQuest.id) is { } quest)
            AskBot(bot => new QuestPlanner(bot).Advance(quest));
    }

    private void AskBot(Action<Bot> errand)
    {
        var bot = new Bot(game);
        try
        {
            game.Deadline = game.SecondsPlayed + dice.Between(1, LongestErrandSeconds);
            errand(bot);
        }
        catch (Exception)
        {
            // Its time is up, or the mess has confused it. The game's own failures are logged, and never come this way.
        }

        game.Deadline = null;
        bot.Legs.Stop();
    }

    private static List<Component> SightsBelow(PlayerController hero) =>
    [
        .. SceneDirector.FindAll<Component>().Where(found =>
            (found is Enemy or HealObject or CombatChest or DungeonGate || found.Owner.Tag == Constants.Tag.TELEPORTER)
            && found.Position.DistanceTo(hero.Position) < StageRadius),
    ];

    private void WalkTo(PlayerController hero, Component sight)
    {
        var (place, within) = sight is BaseBuilding
            ? (sight.Position + (dice.OneIn(4) ? BuildingFrame.Side : BuildingFrame.Door), PadRadius)
            : (sight.Position, Reach);
        var deadline = Clock.RealTime + LongestWalkSeconds;
        bool IsOver() => hero.IsGone || Clock.RealTime > deadline || Clock.Scale == 0 || Attention.IsLoading;

        var here = hero.Position;
        var legs = new Legs(() => hero.IsGone ? here : here = hero.Position, () => game.Step());
        if (!legs.WalkTo(place, within, IsOver))
            return;

        game.TryWaitUntil(() =>
        {
            legs.Thumb.Steer(IsOver() || here.DistanceTo(place) < PadRadius / 2 ? Vector2.Zero : place - hero.Position);
            here = hero.IsGone ? here : hero.Position;
            return IsOver();
        }, dice.Between(0, LongestStaySeconds));
        legs.Stop();
    }
}
