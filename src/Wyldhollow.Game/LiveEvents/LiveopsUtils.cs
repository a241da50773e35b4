/*
 * Reads the live-event tables and converts their dates and rewards. The remote text is asked for
 * first, and the shipped copy under Config is read only when Remote gives null. A remote text that
 * is there but cannot be parsed ends as an empty array or null.
 */
using System.Globalization;
using System.Text.Json;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>The readers and conversions of the live events. A broken remote table has no fallback.</summary>
public static class LiveopsUtils
{
    private const string TableFolder = "Config/";
    private const string DateFormat = "yyyyMMdd";

    public static T[] GetConfigArray<T>(string key) =>
        Remote(key) is { } text ? Parse(text, JsonHelper.ArrayFromJson<T>) ?? [] : LoadConfigArrayFromResources<T>(key);

    /// <summary>
    /// The shipped text is parsed outside Parse, so a malformed one throws to the caller instead of
    /// being logged.
    /// </summary>
    public static T[] LoadConfigArrayFromResources<T>(string key) =>
        ReadShipped(key) is { } text ? JsonHelper.ArrayFromJson<T>(text) : [];

    /// <summary>
    /// Slashes become underscores for the remote lookup alone: "a/b" is asked for as "a_b", yet
    /// read from "Config/a/b".
    /// </summary>
    public static T? GetConfig<T>(string key)
        where T : class =>
        Remote(key.Replace('/', '_')) is { } text ? Parse(text, RecordJson.Read<T>) : LoadConfigFromResources<T>(key);

    public static T? LoadConfigFromResources<T>(string key)
        where T : class
    {
        OutsideServices.Current.Backend.Analytics.LogEvent("load_resources");
        return ReadShipped(key) is { } text ? RecordJson.Read<T>(text) : null;
    }

    public static string? ReadShipped(string key) => ContentFolder.ReadText(TableFolder + key);

    /// <summary>The start of that day on the device's own calendar; long ago when the text is no date.</summary>
    public static DateTime ConvertStringToDateTime(string date) =>
        date.Length >= DateFormat.Length
        && DateTime.TryParseExact(date[..DateFormat.Length], DateFormat, null, DateTimeStyles.None, out var day)
            ? day
            : DateTime.UnixEpoch;

    public static string ConvertDateTimeToString(DateTime date) => date.ToString(DateFormat);

    /// <summary>
    /// Ids and counts go into two arrays that match by position, so both must keep the order of the
    /// rewards.
    /// </summary>
    public static Pack FormatRewards(CountStruct[] rewards) =>
        new([.. rewards.Select(reward => reward.id)], [.. rewards.Select(reward => reward.count)]);

    /// <summary>
    /// Null stands for no service, test mode, or a missing or empty text.
    /// </summary>
    private static string? Remote(string key) =>
        FirebaseServiceController.Instance is { isTestMode: false } service
        && service.GetRemoteText(key) is { Length: > 0 } text
            ? text
            : null;

    /// <summary>
    /// Catches JsonException only; another failure inside the parser still reaches the caller.
    /// </summary>
    private static T? Parse<T>(string text, Func<string, T> parse)
        where T : class
    {
        try
        {
            return parse(text);
        }
        catch (JsonException failure)
        {
            Log.Warning("A remote live-event table cannot be read: " + failure.Message);
            return null;
        }
    }
}
