/*
 * Reports funnel steps to the SDK and to the mobile backend's analytics, with MarkOnce guarding
 * against repeats through a stored preference. The opening step is split: ReportFirstStart tells
 * analytics at start-up, and ReportFirstLogin tells the SDK after a login.
 */
using Vyr.Sdk.Analytics;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Sdk;

// The first-time-user funnel: each step is reported once for the installation.
public sealed partial class VYRController
{
    private const string FunnelName = "FTUE";
    /// <summary>
    /// Differs from the "open_game" key of ReportFirstLogin, so neither report blocks the other.
    /// </summary>
    private const string FirstStartKey = "open_game_frb";

    public void LogFtueFunnel(VYRFunnel funnel)
    {
        // The mark is written before sending, so a step whose sending throws is not tried again.
        if (!MarkOnce(funnel.ToString()))
            return;
        try
        {
            SendToSdk(funnel);
            SendToAnalytics(funnel);
        }
        catch (Exception)
        {
            analytics.LogEvent("Error log funnel");
        }
    }

    private static void ReportFirstLogin()
    {
        if (MarkOnce(nameof(VYRFunnel.open_game)))
            SendToSdk(VYRFunnel.open_game);
    }

    private void ReportFirstStart()
    {
        if (MarkOnce(FirstStartKey))
            SendToAnalytics(VYRFunnel.open_game);
    }

    private static void SendToSdk(VYRFunnel step) =>
        VYRAnalytics.FunnelLog(FunnelName, (int)step, step.ToString(), "", "", "");

    private void SendToAnalytics(VYRFunnel step) =>
        analytics.LogEvent(FunnelName, ("priority", (int)step), ("action", step.ToString()));

    private static bool MarkOnce(string key)
    {
        if (Preferences.GetInt(key) == 1)
            return false;
        Preferences.SetInt(key, 1);
        return true;
    }
}
