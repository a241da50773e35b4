using Vyr.Sdk.Analytics;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.LiveEvents;

namespace Wyldhollow.Game.Data;

/// <summary>Owns the save record: loads it, hands it to the data wrappers and writes it back.</summary>
public sealed class DataManager : GameManager
{
    public const string fileName = "data.dat";
    private const string RecoveredKey = "save_recovered";

    // The map comes before the workers and the quests, which live on it; the level before the quests it unlocks.
    private readonly BaseDataWrapper[] dataWrappers =
    [
        new DataWrapperInfo(),
        new DataWrapperItem(),
        new DataWrapperTimestamp(),
        new DataWrapperUpgrade(),
        new DataWrapperMap(),
        new DataWrapperBuilding(),
        new DataWrapperAnimal(),
        new DataWrapperCharacter(),
        new DataWrapperAdObject(),
        new DataWrapperQuest(),
        new DataWrapperEquipment(),
        new DataWrapperIAP(),
        new DataWrapperClaim(),
        new DataWrapperMarket(),
    ];

    private readonly DataDelaySaver dataSaver = new();
    private readonly SaveFile file = new(DataFolder.PathOf(fileName));
    private bool shouldSave;
    private bool lastWriteFailed;
    private bool hasLostFolder;

    public static DataManager Current => ManagerContainer.GetManager<DataManager>()!;

    public GameData gameData { get; private set; } = new();

    public SaveOrigin Origin { get; private set; }

    /// <summary>
    /// True from a damaged save until the player has chosen between this record and the cloud's.
    /// While it is, the cloud copy may be the better one, and nothing may upload over it.
    /// </summary>
    public bool IsRecovered
    {
        get => Origin == SaveOrigin.Blocked || Preferences.GetInt(RecoveredKey) == 1;
        set => Preferences.SetInt(RecoveredKey, value ? 1 : 0);
    }

    public bool HasUnsavedChanges => shouldSave;

    private BackgroundFile Writer => field ??= file.OpenWriter(NoteOutcome);

    public static void RequestSave() => ManagerContainer.GetManager<DataManager>()?.SaveData();

    /// <summary>Sets a saved field and asks for a save.</summary>
    internal static void Store<T>(out T field, T value)
    {
        field = value;
        RequestSave();
    }

    public override void Initialize()
    {
        Load();
        Install(gameData);

        this.StartRoutine(SaveNotice.ShowOrigin(Origin));
        dataSaver.Init(CheckSaveData, CheckSaveDataInBackground);
        new SceneObject("DataSaver").With(dataSaver).SetParent(ManagerContainer.Instance!.Owner);
    }

    public void SaveData() => shouldSave = true;

    /// <summary>Writes the record now, rather than at the next routine save.</summary>
    public void SaveNow()
    {
        SaveData();
        CheckSaveData(true);
    }

    /// <summary>
    /// Asks for a save that is written at the end of this frame rather than at the next interval, for a change that
    /// pays the player: a game killed a moment later keeps it, with whatever recorded the purchase in the same frame.
    /// </summary>
    public void SaveThisFrame()
    {
        SaveData();
        dataSaver.WriteThisFrame();
    }

    /// <summary>Writes the record now if a save was asked for. The argument plays no part.</summary>
    public void CheckSaveData(bool force)
    {
        FinishWriting();
        WriteIfAsked(waitsForDisk: true);
    }

    /// <summary>The same for the routine save during play, which must not hold up its frame.</summary>
    public void CheckSaveDataInBackground() => WriteIfAsked(waitsForDisk: false);

    public void FinishWriting() => Writer.Finish();

    public void ResetData() => Install(new GameData());

    /// <summary>Installs a record read elsewhere. An unsound one is refused, and the current record stays.</summary>
    public bool ReplaceData(GameData newData)
    {
        if (SaveCheck.FindFault(newData) is { } fault)
        {
            Log.Error($"The record was not replaced: {fault}.");
            return false;
        }

        IsRecovered = false;
        Install(newData);
        return true;
    }

    public void InitializeWrappers()
    {
        foreach (var wrapper in dataWrappers)
        {
            try
            {
                wrapper.Initialize(gameData);
            }
            catch (Exception error)
            {
                Log.Exception(error);
                Log.Error(wrapper.GetType().Name + " failed to initialize");
            }
        }
    }

    private static void ReportLoadError(string message)
    {
        Log.Error(message);
        VYRBug.Log("Error Load Data", message, null, () => Log.Info("Log Bug Success"), _ => Log.Error("Log Bug Fail"));
    }

    private void WriteIfAsked(bool waitsForDisk)
    {
        if (!shouldSave || Origin == SaveOrigin.Blocked || hasLostFolder)
            return;

        if (!DataFolder.IsHeld)
        {
            LoseFolder();
            return;
        }

        // Stamped on failure too: a full disk is tried again in a few seconds, not in every frame.
        dataSaver.LocalDataTimeStamp = Clock.RealTime;
        shouldSave = false;
        Writer.Write(SaveFile.Encode(gameData), waitsForDisk);
    }

    /// <summary>Another copy may be playing from the folder now, and the save there is its own.</summary>
    private void LoseFolder()
    {
        hasLostFolder = true;
        Log.Error("The data folder was moved or replaced while the game ran, so nothing more is saved.");
        this.StartRoutine(SaveNotice.ShowLostFolder());
    }

    private void NoteOutcome(Exception? failure)
    {
        if (failure is not null && !lastWriteFailed)
        {
            Log.Exception(failure);
            this.StartRoutine(SaveNotice.ShowFailedWrite());
        }

        lastWriteFailed = failure is not null;
        shouldSave |= lastWriteFailed;
    }

    private void Load()
    {
        (gameData, Origin) = file.Load(ReportLoadError);
        if (Origin == SaveOrigin.NewGame)
            Log.Info("Init New Data");

        if (Origin is SaveOrigin.Backup or SaveOrigin.StartedOver or SaveOrigin.BackupOfMissing)
        {
            IsRecovered = true;
            Preferences.Save();
            SaveNow();
        }
    }

    private void Install(GameData data)
    {
        gameData = data;
        InitializeWrappers();
        DataWrapperLiveops.Instance?.LoadData(data);
    }
}
