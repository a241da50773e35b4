namespace Wyldhollow.Game.Data.Saving;

/// <summary>Tells the player when the game is not playing from the save they left, or cannot write it.</summary>
public static class SaveNotice
{
    public static IEnumerable<Wait> ShowOrigin(SaveOrigin origin) => origin switch
    {
        SaveOrigin.Backup => Show("save_trouble_backup"),
        SaveOrigin.StartedOver => Show("save_trouble_new_game"),
        SaveOrigin.Blocked => Show("save_trouble_blocked"),
        SaveOrigin.BackupOfMissing => Show("save_trouble_missing"),
        _ => [],
    };

    public static IEnumerable<Wait> ShowFailedWrite() => Show("save_trouble_write");

    public static IEnumerable<Wait> ShowLostFolder() => Show("save_trouble_lost_folder");

    private static IEnumerable<Wait> Show(string key)
    {
        // Not on the title, where the update notice could take its place, nor in a fight, nor over another notice.
        yield return Wait.Until(() => SceneDirector.ActiveScene.Name.Contains(Constants.SceneName.SURFACE)
            && SystemNotificationUI.Instance is { panel.IsOpen: false });
        SystemNotificationUI.Instance!.ShowNotification(
            NotificationType.Message, GameUtils.GetTranslateText(key), GameUtils.GetTranslateText("save_trouble"));
    }
}
