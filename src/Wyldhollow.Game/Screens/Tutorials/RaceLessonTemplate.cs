/*
 * Builds a lesson of two taps and a pause for a LiveopsRankingTut, which shows it later and is
 * told of its exit.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Screens.Race;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>The race's lesson: open the board, look, and close it again.</summary>
public static class RaceLessonTemplate
{
    /// <summary>
    /// Holds back the lesson's exit, and with it the closing dialogue, after the close button is
    /// pressed.
    /// </summary>
    private const float ClosingSeconds = 0.4f;

    private static LiveopsRankingExpIconController? Icon => LiveopsRankingExpIconController.Instance;

    public static SceneObject Build()
    {
        var lesson = TutorialTemplate.Lesson(
            "Race lesson",
            TutorialTemplate.Tap("tut_race_open", () => Icon?.button),
            TutorialTemplate.Tap("tut_race_close", () => Icon?.popup?.frame.CloseButton),
            TutorialTemplate.Pause(ClosingSeconds));
        var tutorial = new LiveopsRankingTut { stateMachine = lesson };
        // The lesson is built hidden, so the search must include hidden objects.
        lesson.FindInChildren<StateSwitch>(includeHidden: true)!.Exited += tutorial.OnClickCloseTut;
        return new SceneObject("Race tutorial").Containing(lesson).With(tutorial);
    }
}
