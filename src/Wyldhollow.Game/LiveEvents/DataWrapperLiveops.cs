/*
 * Keeps one record per live-event line in the game's save and changes it as events start and end.
 * LoadData takes over a save, loads the line table, indexes the records by line id and then starts
 * the scheduler, which reads both. The static methods work on the scene's instance, so it must
 * exist before they are called. Starting, ending and storing event data also ask for a save.
 */
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>Owns the saved state of the live-event lines.</summary>
public sealed class DataWrapperLiveops : SceneSingleton<DataWrapperLiveops>, IMessageHandle
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// An index over the list in gameData: both hold the same objects, so a change made through one
    /// is saved with the other.
    /// </summary>
    private readonly Dictionary<int, LiveopsLineData> liveopsDatas = [];
    private GameData gameData = new();

    public static LiveopsLineData MainLine => GetLineData(LiveopsConstants.LIVEOPS_ID);

    /// <summary>
    /// Stays true after the main line's first event has ended, since StartEvent does not reset it.
    /// </summary>
    public static bool IsCompleteEvent() => MainLine.isComplete;

    public static bool IsStartEvent() => MainLine.isStartEvent;

    public static bool CanShowXmasPack() =>
        !MainLine.isBuyXMasPack && LiveopsRankingExpController.Instance.GetDuration() > 0 && IsStartEvent();

    public static LiveopsLineData GetLineData(int lineId)
    {
        var owner = Instance!;
        // A line asked for the first time gets a blank record, added to the index and the save
        // together.
        if (!owner.liveopsDatas.TryGetValue(lineId, out var line))
            owner.gameData.liveopsDatas.Add(owner.liveopsDatas[lineId] = line = new() { lineId = lineId });
        return line;
    }

    public static void StartEvent(int lineId, int duration)
    {
        var line = GetLineData(lineId);
        var started = LiveopsConfigManager.GetCurrentEvent(line)!;
        line.currentEventId = started.id;
        line.endTime = TimeManager.UnixTimeNow + duration;
        // With a duration of 600 and a delay of 5, the next event is due 900 seconds from now. The
        // cast keeps the product from overflowing an int.
        line.restartTime = line.endTime + ((long)started.delay * SecondsPerMinute);
        line.isStartEvent = true;
        DataManager.RequestSave();
    }

    public static void EndEvent(int lineId)
    {
        var (line, now) = (GetLineData(lineId), TimeManager.UnixTimeNow);
        line.isComplete = true;

        // An event that ends early brings the next one forward by the time it did not use.
        line.restartTime -= Math.Max(0, line.endTime - now);
        // Must follow the step above, which needs the planned end: ending at 1000 instead of 1600
        // moves a restart at 1900 to 1300.
        line.endTime = now;
        line.currentEventId = line.currentEventDataJSON = "";
        line.currentEventIndex++;
        DataManager.RequestSave();
    }

    public static void SaveCurrentEventDataToLine(int lineId, string eventDataJSON) =>
        DataManager.Store(out GetLineData(lineId).currentEventDataJSON, eventDataJSON);

    /// <summary>Takes over a record: the one loaded at start-up, or one that has replaced it.</summary>
    public void LoadData(GameData gameData)
    {
        this.gameData = gameData;
        LiveopsConfigManager.LoadConfig();
        liveopsDatas.Clear();
        // If the save holds a line id twice, the first record wins.
        foreach (var line in gameData.liveopsDatas)
            liveopsDatas.TryAdd(line.lineId, line);

        LiveopsMetaController.Initialize(DataWrapperQuest.IsQuestCompleted);
        Bus.Subscribe(this, OzmMessageType.OnCompleteQuest);
    }

    public void Handle(Message message) => this.DelayInvoke(LiveopsMetaController.CheckStartNewEvent, 0);
}
