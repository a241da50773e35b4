using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Race;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Deals with whatever pops up: reads dialogues, takes what is free, and closes all else with Esc.</summary>
public sealed class Attention(HeadlessGame game, Thumb thumb)
{
    private const int FramesPerGlance = 6;
    private const float ReadingSeconds = 0.4f;
    private const int MostDismissals = 100;

    private int frames;

    /// <summary>While this holds, what covers the world is a screen that the bot came for.</summary>
    public Func<bool>? IsExpected { get; set; }

    public static bool IsLoading => SceneDirector.FindScene(Constants.SceneName.LOADING) is not null;

    private static Button? DailyClaim => DailyRewardUI.IsNull ? null : DailyRewardUI.Instance.btnClaim.Get<Button>();

    private static Button? NewRace => LiveopsRankingExpIconController.Instance?.popup?.btnNewRace;

    private bool IsCovered =>
        !IsLoading && IsExpected?.Invoke() != true && WidgetPointer.TopAt(Thumb.Origin) is not (null or Joystick);

    public void Step()
    {
        game.Step();
        if (++frames % FramesPerGlance == 0)
            ClearScreen();
    }

    public void ClearScreen()
    {
        for (var tries = 0; IsCovered; tries++)
        {
            if (tries == MostDismissals)
                throw new StuckException($"{WidgetPointer.TopAt(Thumb.Origin)!.Owner} will not go away.");

            Dismiss(() => IsCovered);
        }
    }

    /// <summary>One gesture towards being rid of the foremost screen, unless it was on its way out already.</summary>
    public void Dismiss(Func<bool> isInTheWay)
    {
        thumb.Lift();
        game.Wait(ReadingSeconds);
        if (!isInTheWay())
            return;

        if (DialogManager.Instance is { IsShowing: true } dialogue && IsOnTop(dialogue.tapHint))
            game.Tap(Thumb.Origin);
        else if (DailyClaim is { } claim && WidgetPointer.CanReach(claim))
            game.Tap(claim);
        else if (NewRace is { } race && WidgetPointer.CanReach(race))
            game.Tap(race);
        else
            game.Press(Key.Escape);
    }

    private static bool IsOnTop(SceneObject piece) =>
        piece.IsActive && WidgetPointer.TopAt(Thumb.Origin) is { } top && Finger.AreOnOneScreen(top.Owner, piece);
}
