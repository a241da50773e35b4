/*
 * Plugs the save's methods into the adapter that the scheduler calls, and has due events checked
 * whenever a map becomes the active scene.
 */
namespace Wyldhollow.Game.LiveEvents;

/// <summary>Ties the scheduler to the save and to the scenes.</summary>
public static class GeneralAdapter
{
    public static void AssignDataCallback()
    {
        var adapter = LiveopsDataAdapter.Current;
        adapter.onStartEvent += DataWrapperLiveops.StartEvent;
        adapter.onEndEvent += DataWrapperLiveops.EndEvent;
        adapter.onSaveData += DataWrapperLiveops.SaveCurrentEventDataToLine;
        // Assigned rather than added, because a lookup has one answer.
        adapter.onGetData = DataWrapperLiveops.GetLineData;
        SceneDirector.ActiveSceneChanged += scene =>
        {
            if (UpdateCaller.IsMap(scene))
                LiveopsMetaController.CheckStartNewEvent();
        };
    }
}
