using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Opens a screen on purpose, works it, and closes it again.</summary>
public static class Visits
{
    extension(Bot bot)
    {
        /// <summary>Walks to the door, and taps the building's button if that has not opened the screen.</summary>
        public void CallAt<T>(MapObject building, Action<T> use)
            where T : BasePopup<T> => bot.Use(
            () =>
            {
                bot.WalkTo(building.Position + BuildingFrame.Door, within: 0.4f, until: IsShowing<T>);
                if (!IsShowing<T>() && building.Owner.FindInChildren<WorldButton>() is { } button)
                    bot.Finger.Tap(button);
            },
            use);

        /// <summary>If the screen does not open, nothing is done: the planner will ask again.</summary>
        public void Use<T>(Action open, Action<T> use)
            where T : BasePopup<T>
        {
            bot.Attention.ClearScreen();
            bot.Attention.IsExpected = IsShowing<T>;
            open();
            if (IsShowing<T>())
                use(BasePopup<T>.Instance);

            bot.Attention.IsExpected = null;
            bot.Attention.ClearScreen();
        }
    }

    private static bool IsShowing<T>()
        where T : BasePopup<T> => !BasePopup<T>.IsNull && BasePopup<T>.Instance.IsShowing;
}
