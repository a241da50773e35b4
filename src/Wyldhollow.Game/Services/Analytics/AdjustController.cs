/*
 * Sends the game's milestones and ad revenue to the attribution service, which is started with the
 * app token when this singleton registers. The milestone methods pick a token from the build
 * settings, or null where a count is no milestone, and pass it to LogEvent, which sends nothing
 * for null. Nothing here remembers what was sent. Revenue takes another path, through
 * AdjustImpressionTracking.
 */
using Wyldhollow.Platform.Ads.Mediation;
using Wyldhollow.Platform.Attribution;

namespace Wyldhollow.Game.Services.Analytics;

/// <summary>
/// Reports the game's milestones to the attribution service. Its callers see that each comes only once.
/// </summary>
public sealed class AdjustController : SceneSingleton<AdjustController>
{
    public required BuildSettings.AttributionTokens tokens;

    private string FIRST_IAP => tokens.FirstIap;
    private string SHOW_ADFULL_5 => tokens.ShowAdFull5;
    private string SHOW_ADFULL_10 => tokens.ShowAdFull10;
    private string COMPLETE_QUEST_1 => tokens.CompleteQuest1;
    private string COMPLETE_QUEST_10 => tokens.CompleteQuest10;
    private string COMPLETE_QUEST_13 => tokens.CompleteQuest13;
    private string COMPLETE_QUEST_27 => tokens.CompleteQuest27;
    private string SHOW_ADVENTUREPACK => tokens.ShowAdventurePack;
    private string BUY_ADVENTUREPACK_SUCCESS => tokens.BuyAdventurePackSuccess;
    private string USER_D3 => tokens.UserD3;
    private string USER_D7 => tokens.UserD7;

    private static IAttribution Attribution => OutsideServices.Current.Attribution;

    /// <summary>Sends the event of a token with the player's level; nothing for no token.</summary>
    public void LogEvent(string? eventToken)
    {
        if (eventToken is not null)
            Attribution.TrackEvent(eventToken, new Dictionary<string, string> { ["level"] = PlayerFacts.QuestNumber });
    }

    public void LogFirstIAP() => LogEvent(FIRST_IAP);

    public void LogShowAdventurePack() => LogEvent(SHOW_ADVENTUREPACK);

    public void LogBuyAdventurePackSuccess() => LogEvent(BUY_ADVENTUREPACK_SUCCESS);

    /// <summary>
    /// Matches the exact count and not a range: 5 and 10 each send their event, while 6 sends
    /// nothing. A caller that skips from 4 to 6 therefore misses the milestone.
    /// </summary>
    public void LogShowAdFull(int countAdsfull) =>
        LogEvent(countAdsfull switch { 5 => SHOW_ADFULL_5, 10 => SHOW_ADFULL_10, _ => null });

    public void LogRetention(int daysPlayed) => LogEvent(daysPlayed switch { 3 => USER_D3, 7 => USER_D7, _ => null });

    /// <summary>
    /// Expects the short quest number. Quest 10 sends its token, while quest 11 yields null and is
    /// dropped in LogEvent.
    /// </summary>
    public void CompleteQuest(int shortenQuestID) => LogEvent(shortenQuestID switch
    {
        1 => COMPLETE_QUEST_1,
        10 => COMPLETE_QUEST_10,
        13 => COMPLETE_QUEST_13,
        27 => COMPLETE_QUEST_27,
        _ => null,
    });

    /// <summary>
    /// Fills in the same source and currency as MAXImpressionTracking, whose LogImpression also
    /// reports to attribution. Passing one impression to both would count its revenue twice.
    /// </summary>
    public void TrackAdRevenue(MediatedImpression adInfo) => AdjustImpressionTracking.LogImpression(
        new AttributedRevenue(MAXImpressionTracking.RevenueSource),
        adInfo.Network,
        adInfo.UnitId,
        adInfo.Revenue,
        MAXImpressionTracking.Currency,
        adInfo.Placement);

    protected override void OnRegistration() => Attribution.Start(tokens.AppToken, tokens.Environment);
}
