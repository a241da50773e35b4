/*
 * Plays a conversation line by line. Show freezes the clock, clears old bubbles, loads the lines
 * and calls OnClick for the first one. Each later OnClick adds a bubble until index reaches the
 * end, and the tap after that swaps the hint for the continue button. OnClickClose lets time run
 * again and hides the screen, and only then tells listeners which conversation ended.
 */
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Screens.Dialogue;

/// <summary>A conversation as a chat: one bubble a tap, while game time stands still.</summary>
public sealed class DialogManager : SceneSingleton<DialogManager>
{
    public const string Hero = "Vodar";

    private const string FirstDialog = "d1_1";
    private const float ScrollSeconds = 0.25f;

    public required SceneObject canvas;
    public required Button btnContinue;
    public required SceneObject tapHint;
    public required SceneObject dialogHolder;
    public required Template<DialogElement> dialogElementLeft;
    public required Template<DialogElement> dialogElementRight;
    public required CharacterInfo[] characterInfos;
    public required ScrollView elementScroll;

    private DialogData[] dialogDatas = [];
    private Dictionary<string, CharacterInfo> characterInfoDict = [];
    private int index;
    private string dialogId = "";

    public bool IsShowing => canvas.IsActiveSelf;

    private SceneObject Content => elementScroll.Content.Owner;

    public void Show(string dialogId)
    {
        this.dialogId = dialogId;
        index = 0;
        Clock.Scale = 0;
        RecycleBubbles();
        canvas.SetActive(true);
        SetFinished(false);
        elementScroll.Share = 1;
        dialogDatas = ConfigWrapperTutorial.GetDialogData(dialogId);
        OnClick();
        PopupManager.Instance!.SetVisible(false);
        LogFirstDialog(VYRFunnel.dialog1_start);
    }

    public void OnClick()
    {
        // With three lines, Show brings the first and two taps the others; the next tap finds
        // index at 3 and reveals the button. An empty conversation reveals it at once.
        if (index < dialogDatas.Length)
            ShowLine(dialogDatas[index++]);
        else
            SetFinished(true);
    }

    public void OnClickClose()
    {
        Clock.Scale = 1;
        canvas.SetActive(false);
        RecycleBubbles();
        PopupManager.Instance!.SetVisible(true);

        // A listener may open the next conversation at once.
        var finished = dialogId;
        // Logged before the message goes out, because it compares the dialogId field, which a
        // listener's Show would replace. The clock and the popups are restored earlier too, or
        // they would undo what that Show had set.
        LogFirstDialog(VYRFunnel.dialog_end);
        Bus.Send(OzmMessageType.OnCompleteDialog, finished);
        DataWrapperQuest.CompleteDialog(finished);
    }

    protected override void OnRegistration()
    {
        // Names must be unique, and each line's speaker must be among them, or the lookup in
        // ShowLine throws.
        characterInfoDict = characterInfos.ToDictionary(info => info.name);
        canvas.SetActive(false);
    }

    protected override void OnDisable() => Clock.Scale = 1;

    private void ShowLine(DialogData line)
    {
        var template = line.characterName == Hero ? dialogElementLeft : dialogElementRight;
        template.SpawnPooled(parent: Content).Init(line, characterInfoDict[line.characterName]);
        dialogHolder.MoveToLastSibling();
        AudioManager.Current?.PlaySfx(Sounds.Talk);

        // A quick second tap would otherwise leave two tweens pulling at Share. The new one runs
        // in real time because Show has set the clock's scale to 0.
        Tween.StopAll(elementScroll);
        Tween.Value(elementScroll, elementScroll.Share, 0, ScrollSeconds, share => elementScroll.Share = share)
            .InRealTime();
    }

    // While lines are still to come, a tap on the list must bring the next one rather than scroll.
    private void SetFinished(bool isFinished)
    {
        btnContinue.Owner.SetActive(isFinished);
        tapHint.SetActive(!isFinished);
        elementScroll.Enabled = isFinished;
    }

    private void RecycleBubbles()
    {
        // Copied to a list first, since recycling may change Children during the loop. The end
        // marker stays for the next conversation.
        foreach (var bubble in Content.Children.Where(child => child != dialogHolder).Reverse().ToList())
            bubble.Recycle();
    }

    private void LogFirstDialog(VYRFunnel step)
    {
        if (dialogId == FirstDialog)
            VYRController.Instance?.LogFtueFunnel(step);
    }
}
