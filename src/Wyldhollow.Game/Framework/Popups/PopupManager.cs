using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Framework.Popups;

/// <summary>The popup layer: the parent of every popup, which can fade them or close them all at once.</summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    private const float FadeSeconds = 0.25f;

    public required FadeGroup canvasGroup;
    public required IReadOnlyList<ITemplateAssign> popups;
    public IReadOnlyList<ISelfInstantiate> preloadPopups = [];

    private readonly List<IPopup> instances = [];

    public void OnPopupInitialize(IPopup? popup)
    {
        if (popup is not null && !instances.Contains(popup))
            instances.Add(popup);
    }

    public void SetVisible(bool visible)
    {
        Tween.StopAll(canvasGroup);
        Tween.Fade(canvasGroup, visible ? 1 : 0, FadeSeconds).InRealTime();
    }

    /// <summary>Closing a popup can have effects of its own, so those that are not showing are left alone.</summary>
    public void CloseAll()
    {
        foreach (var popup in instances.FindAll(popup => popup.IsShowing))
            popup.OnClickClose();
    }

    protected override void OnRegistration()
    {
        foreach (var popup in popups)
            popup.AssignTemplate();
        foreach (var popup in preloadPopups)
            popup.SelfInstantiate();
    }
}
