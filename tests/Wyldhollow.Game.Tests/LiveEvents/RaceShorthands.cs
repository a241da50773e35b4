using Wyldhollow.Game.Screens.Race;

namespace Wyldhollow.Game.Tests.LiveEvents;

/// <summary>What the live-event tests ask of the game again and again.</summary>
public static class RaceShorthands
{
    extension(TestGame game)
    {
        public int Gems => game.Carried(Items.Gems);

        public PopupName? RaceScreen => game.RaceIcon.popup?.Screen;

        /// <summary>The gems of the first prize of the current board.</summary>
        public int PrizeGems => game.Race.GetRewards(1).Single(reward => reward.id == Items.Gems).count;

        public TimeSpan PastTheEnd => TimeSpan.FromSeconds(game.Race.GetDuration() + 5);

        public static TestGame Racing(int openZones = 4)
        {
            var fresh = TestGame.Launched();
            fresh.JoinRace(openZones);
            return fresh;
        }
    }
}
