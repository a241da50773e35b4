/*
 * Takes the candy race from unlocking to its end, with the Christmas places visited in between.
 * Learn must come first, because it works off the dialogue and lesson that unlocking brings up,
 * and Boards then plays on the island where Christmas stopped. Time is staged by moving the wall
 * clock, and Finish ties that clock to the winning of a board. Each board has to be ended and its
 * prize or result dealt with before a new one is begun.
 */
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The candy race from its lesson to its end, with the Christmas box and Santa.</summary>
public sealed class RaceChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.Visit();
        game.UnlockRace();
        Learn(game);
        Christmas(game);
        Boards(game);
    }

    private static void Learn(GalleryGame game)
    {
        game.ReadDialogue();
        game.Shoot("race-box-found", settleSeconds: 1.8f);
        game.Shoot("race-lesson", settleSeconds: 5);
        game.Tap(game.RaceIcon.button);
        game.Shoot("race-lesson-board", settleSeconds: 1);
        game.Dismiss();
        game.ReadDialogue();
    }

    private static void Christmas(GalleryGame game)
    {
        var box = NoelBoxPlaces.Instance!.noelBoxMap;
        // The player must stand at the box before its claim button is tapped, since boxUI belongs
        // to that meeting.
        game.StandAt(box.Position);
        game.Shoot("christmas-box");
        game.Tap(box.boxUI!.claimBtn);
        game.Wait(RaceStaging.WatchSeconds);
        RewardPanelController.Instance.OnClickClose();

        var santa = SceneDirector.FindFirst<NPCSatanController>()!;
        // Stands a little to the side for the view of the camp, and then on the spot itself for
        // what the meeting opens.
        game.StandAt(santa.Position + new Vector2(1.3f, -0.6f));
        game.Shoot("christmas-camp", settleSeconds: 1);
        game.StandAt(santa.Position);
        game.Shoot("christmas-santa");
        game.Dismiss();
        // Steps away from Santa before the store opens, so that his popup does not return to the
        // picture.
        game.StandOnTile(3, 5);
        ShopPanelController.Instance.ShowTab(ShopTabType.Store);
        game.Shoot("christmas-store");
        game.Dismiss();

        game.Visit(Islands.Emberreach);
        // Searched for again, as the visit has brought another island with its own figure.
        game.StandAt(SceneDirector.FindFirst<NPCSatanController>()!.Position + new Vector2(-0.4f, -1.4f));
        game.Shoot("christmas-camp-emberreach", settleSeconds: 1);
    }

    private static void Boards(GalleryGame game)
    {
        game.WallClock.Advance(TimeSpan.FromMinutes(24));
        game.Race.AddPoint(40);
        game.Tap(game.RaceIcon.button);
        game.Wait(seconds: 4.5f);
        // Single throws unless exactly one medal has top 2, so a change to the medals stops the
        // chapter here.
        game.Tap(game.RacePopup.topMedals.Single(medal => medal.top == 2).topImage.Owner.Get<Button>());
        game.Shoot("race-main");
        game.RacePopup.OnClickTut();
        game.Shoot("race-explained");
        game.Dismiss();

        game.WinBoard();
        game.Shoot("race-win");
        game.TakePrize();
        game.Shoot("race-new");
        game.Tap(game.RacePopup.btnNewRace);
        // The board is filled just as before, but a whole day late, which gives the losing
        // picture.
        Finish(game, TimeSpan.FromDays(1));
        game.Shoot("race-lose");
        game.Dismiss();

        // Five more boards are played without pictures. The second takes 55 minutes and the others
        // no added time, so the loop moves the clock on by 55 minutes in all.
        foreach (var minutes in new[] { 0, 55, 0, 0, 0 })
        {
            game.RacePopup.OnClickGoNewRace();
            Finish(game, TimeSpan.FromMinutes(minutes));
            game.TakePrize();
        }

        // Moves the clock by exactly the time that is left, so the race is over when the picture
        // is taken.
        game.WallClock.Advance(TimeSpan.FromSeconds(game.Race.SecondsLeft));
        game.Shoot("race-end");
    }

    private static void Finish(GalleryGame game, TimeSpan taken)
    {
        // The clock goes first, so that the time taken counts towards the board being won.
        game.WallClock.Advance(taken);
        game.WinBoard();
    }
}
