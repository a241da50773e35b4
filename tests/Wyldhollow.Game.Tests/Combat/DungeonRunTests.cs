/*
 * Tests dungeon runs from the cellar door to the boss and back: how stages are laid out, how they
 * join, what death, hard mode and quitting do, and what happens when the data is bad. Most tests
 * begin at the cellar and call Descend for a given loop, after which game.Stages holds the run in
 * order, from the start to the boss. A Delver then fights or teleports through it. Two tests break
 * the pattern table or the stage manager's lists instead, and expect a logged error and a
 * fallback.
 */
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Objects;
using Wyldhollow.Game.Combat.Stages;
using Wyldhollow.Game.Scenes;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Combat;

public sealed class DungeonRunTests
{
    private const string Cellar = "b_11";

    [Fact]
    public void The_first_run_is_won_from_the_door_without_dying_and_its_gains_are_saved()
    {
        using var game = TestGame.AtCellar();
        var quest = DataWrapperQuest.MainQuest.Id;
        // Under the player's own id, this type's progress is read here as the number of times he
        // has died.
        var deaths = DataWrapperQuest.GetAchievement(Constants.ID.PLAYER_ID, AchievementType.MiningResource);
        game.StandAt(game.Thing<MapObject>(Cellar).Position + new Vector2(-1, -0.5f));
        game.WaitForScene(DungeonScene.Name);
        // The first run is short: a start, one fight with 20 enemies and the boss. The hero begins
        // in the fight, at index 1.
        Assert.Equal([0, 20, 1], game.Stages.Select(stage => stage.Enemies.Count));
        Assert.True(game.Stages[1].Bound.Contains(game.Hero.Position));

        game.Delver().ClearRun();
        // Winning has put him back on the island, close to the cellar but not on top of it.
        Assert.InRange(game.Hero.Position.DistanceTo(game.Thing<MapObject>(Cellar).Position), 1, 4);
        Assert.Equal(0, deaths.Progress);

        // Restarting shows that the gains come from the save and not from memory: the quest is the
        // same with a progress of 1, and the next loop is 2.
        game.Restart();
        Assert.Equal((quest, 1), (DataWrapperQuest.MainQuest.Id, DataWrapperQuest.MainQuest.Progress));
        Assert.Equal(2, DataWrapperInfo.DungeonLoop);
        Assert.True(game.Carried(Items.WeaponRune) >= 2);
    }

    [Fact]
    public void The_foes_of_a_hero_at_the_largest_combat_level_stand_at_it_with_the_strength_of_the_last_row()
    {
        using var game = TestGame.AtCellar();
        // Two levels above int.MaxValue would overflow to a negative number, so the foes' level
        // has to stop at the largest value.
        DataWrapperInfo.CombatLevel = int.MaxValue;

        // The last loop's foes stand two levels above the hero.
        game.Descend(loop: DataWrapperInfo.LastDungeonLoop);

        var foes = game.Stages.SelectMany(stage => stage.Enemies).OfType<Enemy>().ToList();
        Assert.NotEmpty(foes);
        // The text and the attack are compared as one pair, so a level that is shown correctly but
        // looked up wrongly fails as well.
        Assert.All(foes, foe => Assert.Equal(
            ($"{int.MaxValue}", ConfigWrapperEnemy.GetStatByLevel(foe.id, int.MaxValue, normalMode: true).Attack),
            (foe.textLevel?.Text, (int)foe.CurrentStat.GetStat(StatType.Attack))));
    }

    [Fact]
    public void The_runs_that_the_story_asks_for_are_won_by_wearing_and_levelling_what_drops()
    {
        const int StoryRuns = 6;
        using var game = TestGame.AtCellar();
        for (var loop = 1; loop <= StoryRuns; loop++)
        {
            game.Descend(loop);
            game.Delver().ClearRun();
            // Without this the hero would meet each later loop with the gear he had at the start.
            game.Outfit();
        }

        Assert.Equal(1, DataWrapperQuest.GetAchievement(EnemyIds.DrownedOne, AchievementType.MiningResource).Progress);
        // One death in the six runs is tolerated.
        Assert.InRange(
            DataWrapperQuest.GetAchievement(Constants.ID.PLAYER_ID, AchievementType.MiningResource).Progress, 0, 1);
    }

    [Fact]
    public void All_fifteen_patterns_can_be_walked_from_start_to_boss()
    {
        using var game = TestGame.AtCellar();
        for (var loop = 1; loop <= 15; loop++)
        {
            game.Descend(loop, isFirstRun: false);
            var pattern = ConfigWrapperDungeon.GetDungeonConfigById(loop);
            var types = game.Stages.Select(stage => stage.type).ToArray();
            // Only the two stages at each end are fixed. Rests, markets and further fights fall
            // between them, and are counted below.
            Assert.Equal(
                [StageType.Start, StageType.NormalMob, StageType.NormalMob, StageType.Boss],
                [.. types[..2], .. types[^2..]]);
            Assert.Equal(
                (pattern.healStageCount, pattern.marketStageCount),
                (types.Count(StageType.Heal), types.Count(StageType.Market)));
            // Each group of enemies fills one fighting stage, in the order of the table: a group
            // of kinds with counts 3 and 2 needs a stage with 5 enemies.
            Assert.Equal(
                pattern.enemyConfigs.Select(group => group.data.Sum(kind => kind.count)),
                game.Stages.Where(stage => stage.HoldsFight).Select(stage => stage.Enemies.Count));

            var delver = game.Delver();
            // The last stage has no way onward. Its enemy is therefore not switched off by this
            // loop, and must be active when the hero arrives.
            foreach (var stage in game.Stages.SkipLast(1))
            {
                // This is about the way, so nobody stands in it.
                foreach (var enemy in stage.Owner.FindAllInChildren<Enemy>())
                    enemy.Owner.SetActive(false);

                delver.Teleport(stage);
                game.Step(3);
            }

            Assert.True(game.Stages[^1].Enemies.Single().IsActive);
        }
    }

    [Fact]
    public void Everything_in_every_stage_can_be_reached_and_no_stage_can_be_left_on_foot()
    {
        using var game = TestGame.InArena();
        var finder = new RouteFinder(_ => false);
        foreach (var info in StageManager.Instance!.stageInfos)
        {
            var stage = game.EnterStage(info.stage.Name);
            // A fight can hold 20 enemies, as the first run's does, so a stage needs at least as
            // many points to put them on.
            Assert.True(
                stage.type != StageType.NormalMob || stage.spawnPosHolder.Children.Count >= 20, info.stage.Name);

            // A newcomer's view is sent off to the teleporter, so nobody may see him arrive.
            Assert.All(
                stage.type == StageType.NormalMob ? stage.spawnPosHolder.Children : [],
                point => Assert.True((point.LocalPosition / EnemyTemplate.Sight).Length() > 1.1f, info.stage.Name));
            // The search starts inside and succeeds at any place beyond the bounds, so finding no
            // route means that the stage is closed.
            Assert.Null(finder.Find(stage.Position, stage.Position, place => !stage.Bound.Contains(place)));

            // Hidden parts are included, because a chest may not show until its guards are dead.
            var furniture = stage.Owner.FindAllInChildren<Component>(includeHidden: true)
                .Where(part => part is CombatChest or HealObject or DungeonGate);
            // A stage without a way out is checked for its way in.
            var goals = stage.spawnPosHolder.Children.Concat(furniture.Select(part => part.Owner))
                .Append(stage.teleportOut ?? stage.teleportIn);
            // Coming within 0.9 of a goal is enough, since the goal itself may be solid.
            Assert.All(
                goals,
                goal => Assert.NotNull(
                    finder.Find(stage.Position, goal.Position, place => place.DistanceTo(goal.Position) < 0.9f)));
        }
    }

    [Fact]
    public void Dying_returns_the_hero_to_the_entrance_whole_while_the_boss_keeps_its_wounds()
    {
        using var game = TestGame.AtCellar();
        game.Descend(loop: 2);
        var hall = game.Stages[^1];
        var boss = hall.Enemies.Single();
        game.StandAt(boss.Position + new Vector2(-2, -1));
        // This wound is made before the deaths, so that a boss healed by either of them would
        // show.
        boss.TakeDamage(7, isCrit: false);
        for (var death = 0; death < 2; death++)
        {
            game.StandAt(boss.Position + new Vector2(-2, -1));
            game.Hero.TakeDamage(9999, isCrit: false);
            // No frame is run after the blow, so the return and the healing must happen within
            // TakeDamage.
            Assert.Equal((hall.teleportIn.Position, game.Hero.MaxHp), (game.Hero.Position, game.Hero.Hp));
        }

        Assert.Equal(boss.MaxHp - 7, boss.Hp);
        Assert.False(BossHpBarUI.Instance!.IsActive);
    }

    [Fact]
    public void Hard_mode_fills_the_same_run_with_stronger_enemies()
    {
        using var game = TestGame.AtCellar();
        game.Descend();
        var usual = game.Stages[^1].Enemies.Single().MaxHp;

        // Both descents use the same arguments, so the mode is what differs between the two
        // bosses.
        PlayerPrefController.HardMode = true;
        game.Descend();
        Assert.True(game.Stages[^1].Enemies.Single().MaxHp > usual);
    }

    [Fact]
    public void Quitting_inside_a_run_keeps_what_was_picked_up()
    {
        using var game = TestGame.InArena();
        // The runes land at the hero's feet, and the wait lets him collect them. The run is left
        // unfinished, so no victory can have saved them.
        GroundProp.Spawn(Items.BootRune, 3, game.Hero.Position);
        game.Wait(3);
        game.Restart();
        Assert.Equal(3, game.Carried(Items.BootRune));
    }

    /// <summary>
    /// Each case gives the words expected in the refusal, or null if the table is to be accepted,
    /// then the number of rows and what the last row has different from a plain one. MOB and BOSS
    /// stand for whole enemy groups.
    /// </summary>
    [Theory]
    [InlineData(null, 15, """{ "healStageCount": 0 }""")]
    [InlineData("end at loop 14 of 15", 14, """{ "healStageCount": 0 }""")]
    [InlineData("has no boss", 15, """{ "enemyConfigs": [] }""")]
    [InlineData("has a rest but fewer than 2", 15, """{ "healStageCount": 1 }""")]
    [InlineData("needs 7 NormalMob", 15, """{ "enemyConfigs": [MOB, MOB, MOB, MOB, MOB, MOB, MOB, BOSS] }""")]
    [InlineData("needs 3 Market", 15, """{ "marketStageCount": 3, "enemyConfigs": [MOB, MOB, MOB, BOSS] }""")]
    [InlineData("no stage can hold: \"e_99\"", 15, """{ "enemyConfigs": [MOB, { "data": [{ "id": "e_99" }] }] }""")]
    [InlineData("fewer than no e_3", 15, """{ "enemyConfigs": [MOB, { "data": [{ "id": "e_3", "count": -1 }] }] }""")]
    public void A_remote_pattern_table_that_leaves_a_loop_without_its_run_gives_way_to_the_shipped_one(
        string? flaw, int rows, string lastRow)
    {
        const string Mob = """{ "data": [{ "id": "e_5", "count": 2 }] }""";
        const string Boss = """{ "data": [{ "id": "e_3", "count": 1 }] }""";
        var plain = $$"""{ "healStageCount": 0, "enemyConfigs": [{{Mob}}, {{Boss}}] }""";
        var last = JsonNode.Parse(plain)!.AsObject();
        // Keys that the case leaves out keep their plain values. The value is cloned because a
        // JsonNode can have only one parent.
        foreach (var (key, value) in JsonNode.Parse(lastRow.Replace("MOB", Mob).Replace("BOSS", Boss))!.AsObject())
            last[key] = value?.DeepClone();

        using var game = new TestGame();
        // With 14 rows there are 13 plain ones and the altered one, so loop 15 has none.
        var patterns = Enumerable.Repeat(plain, rows - 1).Append(last.ToJsonString());
        // The table has to be on disk before Launch, or the game would start without it.
        SafeFile.WriteText(
            DataFolder.PathOf("remote-config.json"),
            $$"""{ "Combat_ConfigDungeonPattern": [{{string.Join(',', patterns)}}] }""");
        game.Launch();

        var refusal = game.Log.TakeErrors().SingleOrDefault(error => error.Contains("so the shipped ones apply"));
        Assert.Equal(flaw is null, refusal is null);
        // For an accepted table both sides are empty strings, and the check holds.
        Assert.Contains(flaw ?? "", refusal ?? "");
        game.Descend(loop: 15, isFirstRun: false);
        // The plain last row makes a start, one fight and a boss, which is 3 stages; the shipped
        // pattern for loop 15 makes 8.
        Assert.Equal(flaw is null ? 3 : 8, game.Stages.Count);
    }

    [Theory]
    [InlineData("a stage that is no stage", "Hollow not exist")]
    [InlineData("a stage that cannot be read", "Hollow not exist")]
    [InlineData("no stages", "No Start stage is left")]
    [InlineData("no enemies", "No enemy has the id")]
    public void A_run_that_cannot_be_laid_out_leads_back_to_the_island(string fault, string logged)
    {
        using var game = TestGame.AtCellar();
        SceneDirector.Load(DungeonScene.Name);
        // The manager's lists must be replaced after it exists but before it lays out the run, so
        // the test goes on at once.
        game.WaitUntil(() => StageManager.Instance is not null);
        var manager = StageManager.Instance!;
        // The template's function picks the fault: a plan that cannot be built, or a bare object
        // with no stage on it.
        var hollow = new Template(
            "Hollow",
            () => fault.EndsWith("read") ? StageTemplate.Build(new StagePlan("?"), StageType.Boss) : new SceneObject());
        // Each fault spoils one list. For the hollow stages, the real boss stages are taken out,
        // so the layout has no sound one to choose.
        if (fault == "no enemies")
            manager.mobTemplates = [];
        else
            manager.stageInfos = fault == "no stages"
                ? []
                : [.. manager.stageInfos.Where(info => info.type != StageType.Boss), new(hollow, StageType.Boss)];

        game.WaitForScene(Islands.Wyldhollow);
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains(logged));
    }
}
