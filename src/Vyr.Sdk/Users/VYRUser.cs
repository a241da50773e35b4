/*
 * Posts user properties at once when the device is logged in and online, and otherwise merges them
 * into a waiting map. A single routine checks each frame whether sending has become possible, then
 * posts the whole map in one request. Both paths build the request through ToRequestInfo, which
 * drops invalid properties.
 */
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Users;

/// <summary>Sets the user's properties at the backend, as soon as the device is logged in and online.</summary>
public static class VYRUser
{
    private static readonly RunLocal<OrderedDictionary<string, object?>> queueParams = new(() => []);
    private static readonly RunLocal<Routine?> delayedSender = new();

    public static string PropertyUrl => DomainHelper.FormatUrl(DomainHelper.domainVYR, "/api/user/set");

    public static void SetUserProperties(params Property[] properties)
    {
        // A property given twice keeps its last value.
        var map = new OrderedDictionary<string, object?>();
        foreach (var (name, value) in properties)
            map[$"{name}"] = value;
        SetUserProperties(map);
    }

    public static void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        if (VYRBehaviour.GetInstance() is not { } sdk)
            return;

        if (CanSend(sdk))
        {
            // An older value that is still waiting must not follow this one.
            foreach (var key in properties.Keys)
                queueParams.Value.Remove(key);
            sdk.Send(ToRequestInfo(properties));
            return;
        }

        // Merged by key: if scene 1 is waiting and scene 2 arrives, only 2 is sent.
        foreach (var (key, value) in properties)
            queueParams.Value[key] = value;
        // A running sender reads this same map and will find the new values, so a second one is
        // not started.
        if (delayedSender.Value is not { IsRunning: true })
            delayedSender.Value = sdk.StartRoutine(SendWhenPossible(sdk));
    }

    public static RequestInfo ToRequestInfo(IReadOnlyDictionary<string, object?> properties) => RequestInfo.PostJson(
        PropertyUrl, LooseJson.Write(new OrderedDictionary<string, object?>(properties.Where(IsValid))));

    private static bool CanSend(VYRBehaviour sdk) => sdk.IsLoggedIn && Network.IsReachable;

    private static IEnumerable<Wait> SendWhenPossible(VYRBehaviour sdk)
    {
        var pending = queueParams.Value;
        while (pending.Count > 0)
        {
            if (!CanSend(sdk))
            {
                yield return Wait.Frame;
                continue;
            }

            // The body is written out before the map is cleared. Clearing before the wait lets
            // values that arrive during the request gather for the loop's next turn.
            var request = ToRequestInfo(pending);
            pending.Clear();
            yield return Wait.For(sdk.SendRequest<string>(request, null, null, forceAuthen: true));
        }
    }

    /// <summary>
    /// Logs and leaves out a bad property while the others still go. A name or avatar of "a|b" is
    /// refused, but an email of "a|b" passes.
    /// </summary>
    private static bool IsValid(KeyValuePair<string, object?> property)
    {
        var complaint = property.Key switch
        {
            "" => "Property name is null or empty!!",
            nameof(PropertyPreset.name) or nameof(PropertyPreset.avatar) when $"{property.Value}".Contains('|') =>
                $"Invalid character in {property.Value}",
            _ => null,
        };
        if (complaint is not null)
            Log.Error(complaint);
        return complaint is null;
    }
}
