/*
 * Fills in and shows one shared notice, whose texts, buttons and callback are replaced by each
 * ShowNotification call. Confirming closes the panel and runs the latest callback, while closing
 * only hides it.
 */
using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Framework.Popups;

/// <summary>The plain system dialog: a title, a message, and one or two buttons.</summary>
public sealed class SystemNotificationUI : SceneSingleton<SystemNotificationUI>
{
    private const float CloseSeconds = 0.25f;

    public required PopupFrame panel;
    public required StateSwitch buttonGroup;
    public required Label messageTxt;
    public required Label titleTxt;

    private Action? callback;

    public void ShowNotification(NotificationType type, string message, string title, Action? callback = null)
    {
        titleTxt.Text = title;
        panel.Appear();
        // The switch's states go by the enum's member names, so renaming a member means renaming
        // its state.
        buttonGroup.ChangeState(type.ToString());
        messageTxt.Text = message;
        this.callback = callback;
    }

    public void OnClickClose() => panel.Disappear(CloseSeconds);

    public void OnClickConfirm()
    {
        // Closing comes first, so a callback may open the next notice without this click closing
        // it.
        OnClickClose();
        callback?.Invoke();
    }
}
