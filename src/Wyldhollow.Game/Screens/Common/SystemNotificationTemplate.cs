namespace Wyldhollow.Game.Screens.Common;

/// <summary>The system notice, which lasts for the whole run and lies in front of every popup.</summary>
public static class SystemNotificationTemplate
{
    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "notice",
            Kit.NarrowPopup,
            out var frame,
            Kit.ScrollList(out _, Kit.Text(Theme.Body, out var message).MinHeight(140)),
            Kit.States(
                out var buttons,
                Kit.Row(
                    Kit.Button(Theme.Red, "cancel", out var cancel).OnEscape(),
                    Kit.Button(Theme.Green, "confirm", out var confirm))
                    .Spaced(32).Named(nameof(NotificationType.Confirmation)),
                Kit.Row(Kit.Button(Theme.Green, "ok", out var ok).OnEscape()).Named(nameof(NotificationType.Message)))
                .Height(Theme.ButtonHeight));
        popup.Get<ScreenCanvas>().Order = CanvasOrder.Notice;

        // Whoever shows a message waits for its answer, so there is no way round the buttons.
        frame.CloseButton!.Owner.SetActive(false);

        var notice = new SystemNotificationUI
        {
            Persistent = true,
            panel = frame,
            buttonGroup = buttons,
            messageTxt = message,
            titleTxt = frame.Title!,
        };
        cancel.Clicked += notice.OnClickClose;
        confirm.Clicked += notice.OnClickConfirm;
        ok.Clicked += notice.OnClickConfirm;
        return new SceneObject("SystemNotification").Containing(popup.Hidden()).With(notice);
    }
}
