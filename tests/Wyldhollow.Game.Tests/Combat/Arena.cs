using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Enemies.States;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Combat;

/// <summary>Sets the scene for tests of fighting.</summary>
public static class Arena
{
    /// <summary>On the carpet of the throne room, with space on every side.</summary>
    private static readonly Vector2 Middle = new(5, 2.5f);

    extension(TestGame game)
    {
        /// <summary>A new game, at the point where the story first leads into the dungeon.</summary>
        public static TestGame AtCellar(int seed = 1)
        {
            var started = new TestGame(usual => usual with { Seed = seed });
            started.Launch();
            started.VisitCellar();
            return started;
        }

        /// <summary>The hero alone in a hall. He lands no critical hit and does not regenerate.</summary>
        public static TestGame InArena(string stage = "throne-room")
        {
            var started = TestGame.AtCellar();
            started.Descend(loop: 2);
            started.StandAt(started.EnterStage(stage).Position + (stage == "throne-room" ? Middle : Vector2.Zero));
            started.SetStat(StatType.CritRate, 0);
            started.SetStat(StatType.Regen, 0);
            return started;
        }

        public void SetStat(StatType stat, float value) => game.Hero.CurrentStat.SetStat(stat, value);

        /// <summary>Holds the pointer down without steering, which keeps the hero still and his sword idle.</summary>
        public void HoldBack()
        {
            InputQueue.Current.Press(Display.Size / 3);
            game.Step(2);
        }

        /// <summary>Runs that way for a moment, and holds back again.</summary>
        public void Flee(Vector2 direction)
        {
            InputQueue.Current.MovePointer(Display.Size / 3 + direction.Normalized * 100);
            game.Wait(1.1f);
            InputQueue.Current.MovePointer(Display.Size / 3);
        }

        /// <summary>
        /// Wears the best piece that he owns in each slot, and levels them in turn as far as his purse goes.
        /// </summary>
        public void Outfit()
        {
            var best = DataWrapperEquipment.GetAllEquipments().Select(state => new Equipment(state.uniqueId))
                .GroupBy(piece => piece.Slot)
                .Select(
                    slot => slot.MaxBy(
                        piece => ConfigWrapperEquipment.GetMainStat(piece.EquipmentId, piece.Tier, piece.Level)))
                .ToList();
            foreach (var piece in best.Where(piece => !piece.IsEquipped))
                DataWrapperEquipment.Equip(piece.UniqueId);

            while (best.Count(game.TryLevel) > 0)
                game.Step();
        }

        public Delver Delver() =>
            new(new Legs(() => game.Hero.Position, game.PlayOn, Playtest.Campaign.Delver.IsHazard), game.PlayOn);

        /// <summary>One frame, in which a level-up's popup or a lesson is put away.</summary>
        public void PlayOn()
        {
            game.Step();
            if (Clock.Scale == 0)
                game.Press(Key.Escape);
        }

        private bool TryLevel(Equipment piece)
        {
            var rune = ConfigWrapperEquipment.GetRuneRequirement(piece.EquipmentId);
            var (coins, runes) = (
                ConfigWrapperEquipment.GetUpgradeCoinCost(piece.Level + 1),
                ConfigWrapperEquipment.GetUpgradeRuneCost(piece.Level + 1));
            if (piece.Level >= ConfigWrapperEquipment.GetTierMaxLevel(piece.Tier) || game.Carried(Items.Coins) < coins
                || game.Carried(rune) < runes)
                return false;

            DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.Coins, coins);
            DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, rune, runes);
            DataWrapperEquipment.UpgradeEquipment(piece.UniqueId, 1);
            return true;
        }
    }

    extension(Enemy enemy)
    {
        public EnemyState State => Enum.Parse<EnemyState>(enemy.behaviourStateMachine.CurrentState?.Name ?? "Idle");

        public string Clip => enemy.animator.animator.CurrentClip;

        public StateAttack Attacks => enemy.Owner.FindInChildren<StateAttack>(includeHidden: true)!;

        public void Slay() => enemy.TakeDamage(int.MaxValue / 2, isCrit: false);
    }
}
