using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>What the live events need before the save is loaded.</summary>
public static class LiveEventsTemplate
{
    public static SceneObject Build() =>
        new SceneObject("Live events")
            .With(new DataWrapperLiveops { Persistent = true })
            .With(new LiveopsTracking())
            .With(new NoelController());

    /// <summary>Runs once, when the boot scene has brought the remote configuration's service.</summary>
    public static void Connect()
    {
        GeneralAdapter.AssignDataCallback();
        LiveopsRankingExpController.Initialize();
        RankingExpAdapter.AssignDataCallback();
    }
}
