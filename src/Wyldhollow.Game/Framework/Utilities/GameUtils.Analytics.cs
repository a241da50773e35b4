/*
 * Sorts each report by item id or quest status, then passes it to the services that take it. Ids
 * outside the reported kinds return before any service is called. Services are reached through ?.,
 * so one that is null is skipped while the others still get the report.
 */
using Vyr.Sdk.Analytics;
using Wyldhollow.Game.Services.Sdk;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.Framework.Utilities;

// The one place from which gains, spends, watched ads and quests reach the analytics services.
public static partial class GameUtils
{
    private static VYRController? Bridge => VYRController.Instance;

    private static FirebaseServiceController? MobileBackend => FirebaseServiceController.Instance;

    /// <summary>Only gems, coins, materials and products are reported.</summary>
    public static void LogEarnResource(string itemID, long value, string source)
    {
        // Goods are told by the first letter of the id, p or m; an empty id matches nothing and is
        // dropped.
        if (itemID == GEM_ID)
            Bridge?.LogEarnGem(source, value);
        else if (itemID == COIN_ID)
            Bridge?.LogEarnCoin(source, value);
        else if (itemID is ['p' or 'm', ..])
            LogEarnGoods(itemID, value, source);
        else
            return;

        MobileBackend?.LogEarnResource(itemID, value, source);
    }

    /// <summary>Only gems and coins are reported.</summary>
    public static void LogSpendResource(string itemID, long value, string source)
    {
        if (itemID == GEM_ID)
            Bridge?.LogSpendGem(source, value);
        else if (itemID == COIN_ID)
            Bridge?.LogSpendCoin(source, value);
        else
            return;

        MobileBackend?.LogSpendResource(itemID, value, source);
    }

    public static void TrackingAdViewed(string adsName, string groupName)
    {
        Bridge?.LogAdViewed(adsName, groupName);
        MobileBackend?.LogAdsViewed(adsName);
    }

    /// <summary>Reports a quest as the level of its number.</summary>
    public static void TrackLevel(string questID, string mapId, LevelTrackingStatus levelTrackingStatus)
    {
        // The shortened id must be a whole number; otherwise the error is logged and no service
        // hears of the quest.
        if (!int.TryParse(questID.ShortenQuestId(), out var level))
        {
            Log.Error($"Cant parse level {questID}");
            return;
        }

        // The bridge gets every status, whereas the calls below go out only for start and win.
        Bridge?.TrackLevel(level, mapId, levelTrackingStatus);
        if (levelTrackingStatus == LevelTrackingStatus.start)
        {
            MobileBackend?.LogLevelStart(level);
        }
        else if (levelTrackingStatus == LevelTrackingStatus.win)
        {
            MobileBackend?.LogLevelEnd(level);
            AdjustController.Instance?.CompleteQuest(level);
        }
    }

    private static void LogEarnGoods(string itemID, long value, string source)
    {
        // Wood is reported twice to the bridge, as a funnel step and as an earned item.
        if (itemID == Items.Wood)
            Bridge?.LogFtueFunnel(VYRFunnel.collect_wood);
        // The amount is held at an int's limits: 3,000,000,000 is sent as 2,147,483,647 instead of
        // wrapping to a negative.
        Bridge?.LogEarnItem(itemID, source, int.CreateSaturating(value));
    }
}
