using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>Keeps testers off the ad network's live units.</summary>
public static class NetworkUnitExtension
{
    public static string IdToLoad(this BuildSettings.NetworkUnit unit) =>
        VYRController.isTester ? unit.Test : unit.Live;
}
