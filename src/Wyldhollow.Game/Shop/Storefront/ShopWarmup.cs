using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Services.Ads;
using Wyldhollow.Game.Shop.Market;

namespace Wyldhollow.Game.Shop.Storefront;

/// <summary>
/// The shop is not rehearsed behind the loading screen, since making it deals the day's wares and asks for native ads.
/// Its code and the ads' are compiled ahead instead, and its table read once, all on a worker thread.
/// </summary>
public static class ShopWarmup
{
    private static bool isBegun;

    /// <summary>Once a process: what is compiled stays so.</summary>
    public static void Begin()
    {
        if (isBegun)
            return;

        isBegun = true;
        // The content is found through the run, which only this thread has; the first reading of a shape of record is
        // the slow part, and later ones find its converters made.
        var table = ShippedText.Require(FirebaseServiceController.MarketKey);
        CodeWarmup.Begin(
            [typeof(Pack).Namespace!, typeof(AdmobAdsController).Namespace!],
            () => RecordJson.Read<DailyMarketDatas>(table));
    }
}
