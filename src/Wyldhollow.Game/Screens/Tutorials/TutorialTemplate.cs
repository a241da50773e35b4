namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>
/// Lessons in which a hand leads from button to button. They block nothing, so no player can get stuck in one.
/// </summary>
public static class TutorialTemplate
{
    private const float SettleSeconds = 0.4f;

    /// <summary>A hidden lesson that starts when it is shown, and hides itself after its last step.</summary>
    public static SceneObject Lesson(string name, params SceneObject[] steps)
    {
        var lesson = Kit.Screen(CanvasOrder.Tutorial, Kit.States(out var machine, steps).Filling()).Named(name)
            .Hidden();
        machine.DefaultState = steps[0];
        machine.Exited += () => lesson.SetActive(false);
        return lesson.With(new TutorialObject());
    }

    /// <summary>A step that ends when the player presses the button.</summary>
    public static SceneObject Tap(string captionKey, Func<Button?> target)
    {
        var step = new ClickTutorialElement { delay = SettleSeconds };
        return Pointing(captionKey, target, step.OnClickChangeState, out step.content).With(step);
    }

    public static SceneObject Pause(float seconds) =>
        Kit.Group("Pause").With(new DelayTutorialElement { delay = seconds });

    /// <summary>A step that points at a button until the message comes, however the player brings that about.</summary>
    public static SceneObject Until(OzmMessageType done, string captionKey, Func<Button?> target) =>
        Pointing(captionKey, target, () => { }, out _).With(new DelayEventTutorialElement { listenerType = done });

    private static SceneObject Pointing(
        string captionKey, Func<Button?> target, Action onTapped, out SceneObject content)
    {
        var caption = Kit.Row(Kit.Text(Theme.Body, captionKey))
            .Backed(Theme.Panel with { Face = Theme.Gold.Light, Lip = Theme.Gold.Middle })
            .Padded(new Insets(28, 16, 28, 16 + Theme.LipHeight)).MaxWidth(560).Free();
        var hand = Kit.Hand().Free();
        var marker = Kit.Group("Marker", caption, hand).Hidden()
            .With(new FocusTutorial { focus = hand, target = () => target()?.Owner });
        content = Kit.Group("Content", marker);
        return Kit.Group(captionKey, content)
            .With(new StepPointer { target = target, marker = marker, caption = caption.Box, onTapped = onTapped });
    }
}
