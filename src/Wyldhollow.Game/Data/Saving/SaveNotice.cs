namespace Wyldhollow.Game.Data.Saving;

/// <summary>Tells the player when the game is not playing from the save they left.</summary>
public static class SaveNotice
{
    public static IEnumerable<Wait> Show(SaveOrigin origin)
    {
        if (TextKeyOf(origin) is not { } key)
            yield break;

        // On the title, the update notice could take this one's place before it has been read.
        yield return Wait.Until(() => SceneDirector.ActiveScene.Name == Constants.SceneName.FIRST_MAP);
        SystemNotificationUI.Instance?.ShowNotification(
            NotificationType.Message, GameUtils.GetTranslateText(key), GameUtils.GetTranslateText("save_trouble"));
    }

    private static string? TextKeyOf(SaveOrigin origin) => origin switch
    {
        SaveOrigin.Backup => "save_trouble_backup",
        SaveOrigin.StartedOver => "save_trouble_new_game",
        SaveOrigin.Blocked => "save_trouble_blocked",
        _ => null,
    };
}
