namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>A step that shows its content after a delay, and ends on a tap.</summary>
public sealed class ClickTutorialElement : TutorialStep
{
    public SceneObject? content;
    public Action? onContentShow;

    public void OnClickChangeState() => AdvanceNextFrame();

    protected override void OnEnable()
    {
        content?.SetActive(false);
        if (content is null)
            ShowContent();
        else
            AfterDelay(ShowContent);
    }

    private void ShowContent()
    {
        content?.SetActive(true);
        onContentShow?.Invoke();
    }
}
