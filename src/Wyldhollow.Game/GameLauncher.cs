using Vyr.Sdk;
using Wyldhollow.Engine.Net;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.Scenes;
using Wyldhollow.Game.Screens.Settings;

namespace Wyldhollow.Game;

/// <summary>The one entry to the game, for the window and for the tools alike.</summary>
public static class GameLauncher
{
    /// <summary>Opens the boot scene in the current run.</summary>
    public static void Start(GameOptions options)
    {
        Network.IsReachable = options.Backend is not null;
        if (options.Backend is { } origin)
            DomainHelper.UseOrigin(origin);
        GameScenes.Define();
        LinkOpener.Refused += Links.ReportRefused;
        SceneDirector.AfterFirstScene(LiveEventsTemplate.Connect);
        SceneDirector.Load(Constants.SceneName.BOOT);
    }
}
