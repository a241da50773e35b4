using Wyldhollow.Game.Services.Accounts;

namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>Asks which progress to keep when the account already has a cloud copy. There is no third way out.</summary>
public sealed class ChangeDataUI : BasePopup<ChangeDataUI>
{
    private const float LongestWaitSeconds = 15;

    public required PopupFrame animator;
    public required Label textLevelLocal;
    public required Label textGemLocal;
    public required Label textCombatLevelLocal;
    public required Label textLevelCloud;
    public required Label textGemCloud;
    public required Label textCombatLevelCloud;
    public required SceneObject panelWait;

    private bool hasClick;
    private CloudCopy cloudCopy = CloudCopy.None;
    private GameData? cloudGameData;

    private static FirebaseServiceController Cloud => FirebaseServiceController.Instance!;

    public static void CloseIfOpen()
    {
        if (!IsNull)
            Instance.OnClickClose();
    }

    /// <summary>Shows only the overlay, while the cloud is read.</summary>
    public void Wait()
    {
        panelWait.SetActive(true);
        animator.Owner.SetActive(false);
        Owner.SetActive(true);
        // On the wall clock: the settings, where a sign-in starts, pause play.
        AfterReal(LongestWaitSeconds, () => panelWait.SetActive(false));
    }

    /// <summary>Sets the cloud copy, a whole save, beside this game.</summary>
    public void Show(CloudCopy copy, GameData gameData)
    {
        panelWait.SetActive(false);
        Owner.SetActive(true);
        animator.Appear();
        hasClick = false;
        Describe(PlayerFacts.Record, textLevelLocal, textGemLocal, textCombatLevelLocal);
        Describe(gameData, textLevelCloud, textGemCloud, textCombatLevelCloud);
        (cloudCopy, cloudGameData) = (copy, gameData);
    }

    public void OnClickLocal()
    {
        if (!TakeClick())
            return;
        Cloud.SettleSaveChoice(cloudCopy);
        Cloud.PostData();
        OnClickClose();
    }

    public void OnClickCloud()
    {
        if (cloudGameData is null || !TakeClick())
            return;
        Restore(cloudCopy, cloudGameData, DataManager.Current);
        OnClickClose();
    }

    public override void OnClickClose()
    {
        if (animator.Owner.IsActive)
            animator.Disappear(onHidden: Owner.Destroy);
        else
            Owner.Destroy();
    }

    private bool TakeClick() => !Interlocked.Exchange(ref hasClick, true);

    private static void Restore(CloudCopy copy, GameData record, DataManager data)
    {
        SceneController.HaltActiveScene();
        data.ReplaceData(record);
        data.SaveNow();

        // Should that write have failed, the next run starts from the record given up, and must not upload it.
        Cloud.SettleSaveChoice(copy, outlastsTheRun: !data.HasUnsavedChanges);
        Bus.Send(OzmMessageType.OnDataChange, true);
        Bus.Send(OzmMessageType.OnReplaceData);
        SceneController.Instance!.LoadScene(Constants.SceneName.FIRST_MAP);
    }

    private static void Describe(GameData record, Label level, Label gems, Label combatLevel)
    {
        var bag = record.inventories.Find(inventory => inventory.objectId == Constants.ID.PLAYER_ID);
        level.Text = $"Lv.{record.level}";
        gems.Text = $"{bag?.items.Find(item => item.id == Items.Gems)?.Count ?? 0}";
        combatLevel.Text = $"Lv. {record.combatLevel}";
    }
}
