/*
 * Waits for the opening dialogue to complete, has the box focused on the map, and shows the lesson
 * after a pause. RaceLessonTemplate ties the lesson's exit to OnClickCloseTut, which hides it and
 * opens the second dialogue.
 */
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.Screens.Christmas;
using Wyldhollow.Game.Screens.Dialogue;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>After the race's opening dialogue, shows the player the Christmas box and then the board.</summary>
public sealed class LiveopsRankingTut : Component, IMessageHandle
{
    private const float BoxVisitSeconds = 4;

    public required SceneObject stateMachine;

    public void Handle(Message message)
    {
        // Matched by dialogue id, so that completing the second dialogue does not start the lesson
        // again.
        if (!message.IsAbout(OzmMessageType.OnCompleteDialog, NoelConstants.DIALOG_ID_1))
            return;

        NoelBoxIconController.Instance?.FocusBoxInMap();
        After(BoxVisitSeconds, () => stateMachine.SetActive(true));
    }

    public void OnClickCloseTut()
    {
        stateMachine.SetActive(false);
        DialogManager.Instance!.Show(NoelConstants.DIALOG_ID_2);
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnCompleteDialog);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnCompleteDialog);
}
