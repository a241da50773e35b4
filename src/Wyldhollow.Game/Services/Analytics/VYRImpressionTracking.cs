/*
 * Sends an impression together with the player's details, calling the context's getters at that
 * moment. A context without a level getter sends nothing, while any other missing getter becomes
 * empty text.
 */
using Vyr.Sdk.Analytics;

namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Writes an impression to our own backend's analytics.</summary>
public static class VYRImpressionTracking
{
    public static void LogImpression(
        string adPlatform, string adSource, string adFormat, double revenue, ImpressionContext context)
    {
        if (context.GetTargetLevel is not { } getTargetLevel)
            return;

        // The user type goes before the subgroup, unlike in ImpressionContext. Both are strings,
        // so the compiler would not notice a swap.
        VYRAnalytics.AdImpressionLog(
            getTargetLevel(),
            adPlatform,
            adSource,
            adFormat,
            revenue,
            context.GetGroup?.Invoke() ?? "",
            context.GetUserType?.Invoke() ?? "",
            context.GetSubGroup?.Invoke() ?? "");
    }
}
