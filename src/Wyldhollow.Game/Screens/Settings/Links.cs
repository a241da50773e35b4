namespace Wyldhollow.Game.Screens.Settings;

/// <summary>The links that lead out of the game.</summary>
public static class Links
{
    private const string RefusedKey = "link_refused";

    public static void OpenStore() =>
        Open(BuildSettings.Current.StoreLink.Replace("{package}", BuildSettings.Current.PackageId));

    public static void OpenPrivacyPage() => Open(Constants.Link.PRIVACY_POLICY);

    public static void OpenSupportMail()
    {
        var address = BuildSettings.Current.SupportMail;
        var sender = Uri.EscapeDataString($"{Device.Id}__{Device.Model}__{Product.Version}");
        var segment = PlayerClassifyController.Current.GetPlayerClassifyLevel();
        var query = $"?subject=Wyldhollow%20Feedback_id___{sender}__Type:{segment}&body=Here%20is%20some%20thoughts";
        Open(address.Length == 0 ? "" : $"mailto:{address}{query}");
    }

    /// <summary>Tells the player that a link from a server was not opened.</summary>
    public static void ReportRefused(string? link)
    {
        if (PopupManager.Instance is null)
        {
            // Before the popups are made, as on the splash under a forced update, the system dialog says it.
            SystemNotificationUI.Instance?.ShowNotification(
                NotificationType.Message, GameUtils.GetTranslateText(RefusedKey), GameUtils.GetTranslateText("notice"));
            return;
        }

        // Over every screen, since the link may have come from a full-screen ad that stays open.
        Notify.Say(RefusedKey);
        Notify.Instance.SetOverlay();
    }

    private static void Open(string link)
    {
        if (link.Length == 0 || !LinkOpener.Open(link))
            Notify.Say("link_failed");
    }
}
