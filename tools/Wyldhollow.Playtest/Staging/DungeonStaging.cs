using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Hero;
using Wyldhollow.Game.Scenes;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Short cuts to places and states of the dungeon.</summary>
public static class DungeonStaging
{
    extension(HeadlessGame game)
    {
        public PlayerCombat Hero => PlayerCombat.Current!;

        public IReadOnlyList<Stage> Stages => StageManager.Instance!.Stages;

        /// <summary>
        /// Loads the island as it is when the story first sends the hero below, with his sword in hand.
        /// </summary>
        public void VisitCellar()
        {
            var quests = ConfigWrapperQuest.GetAllMainQuests();
            var errand = quests.First(quest => quest.requirement.id == DungeonProgress.Id);
            game.Record.questsCompleted = [.. quests.TakeWhile(quest => quest != errand).Select(quest => quest.id)];
            game.Record.currentMainQuest = new QuestState(errand);
            game.Record.tools = [Tools.Sword];
            DataManager.Current.InitializeWrappers();
            DataWrapperUpgrade.GetUpgrade(errand.focusPos).Count = 1;
            DataWrapperEquipment.Equip(GameData.FirstSword);
            game.Visit();
        }

        /// <summary>Opens a run of that loop. The first run of a game has a layout of its own.</summary>
        public void Descend(int loop = 1, bool? isFirstRun = null)
        {
            DungeonProgress.Clears.Progress = isFirstRun ?? loop == 1 ? 0 : loop;
            DataWrapperInfo.DungeonLoop = loop;
            SceneDirector.Load(DungeonScene.Name);
            game.Step(2);
            game.WaitUntil(() => StageManager.Instance?.Stages.Count > 0, what: "the run to be laid out");
            game.Step(3);
        }

        /// <summary>
        /// Builds a stage outside the run, by the name of its file, and puts the hero at its entrance.
        /// </summary>
        public Stage EnterStage(string name)
        {
            var manager = StageManager.Instance!;
            var place = new Vector2(0, 100 * manager.stageHolder.Children.Count);
            var stage = manager.stageInfos.First(
                info => info.stage.Name == name).stage.Spawn(manager.stageHolder, place).Get<Stage>();
            game.StandAt(place);
            return stage;
        }

        /// <summary>Sets an enemy loose, that far from the hero.</summary>
        public Enemy Summon(string id, float x, float y, int? level = null)
        {
            var enemy = StageManager.Instance!.GetEnemyRef(id).Spawn(position: game.Hero.Position + new Vector2(x, y))
                .Get<Enemy>();
            game.Step();
            if (level is not null)
                enemy.Init(level.Value, isNormalMode: true, enemy.StageBound);

            return enemy;
        }

        public string Wear(string equipmentId, int tier = 0, int level = 1)
        {
            var uniqueId = DataWrapperEquipment.AddEquipment(equipmentId, tier, level)!.uniqueId;
            DataWrapperEquipment.Equip(uniqueId);
            Bus.Send(OzmMessageType.OnEquipEquipment, uniqueId);
            return uniqueId;
        }
    }
}
