/*
 * Fetches the configuration for this application and device, and applies it before the caller sees
 * it. GetConfig prepares the request and starts FetchConfig, which waits for the network and sends
 * it. Accept passes the reply to ApplyConfig, and FallBack answers when anything fails.
 */
using System.Text.Json;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk;

// Fetching the configuration, which ends in a callback whatever the backend does.
public abstract partial class VYRBehaviour
{
    private const float OfflineRetrySeconds = 2;

    public bool enableLogError;

    public void SetEnvironment(Environment environment)
    {
        this.environment = environment;
        DomainHelper.SetDomain(environment);
    }

    /// <summary>Waits for the network if it must. Any failure yields <see cref="ConfigResponse.Default"/>.</summary>
    public virtual void GetConfig(Action<ConfigResponse> onSuccess, string? deviceId = null)
    {
        // The new record stays in the field, so the parameterless GetLoginInfo() returns it too,
        // with the device id set here.
        loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            loginInfo.deviceId = deviceId;

        var request = RequestInfo.Get(
            DomainHelper.GetConfigUrl() + "?appId={0}&deviceId={1}&platform={2}",
            loginInfo.appId, loginInfo.deviceId, loginInfo.os);
        StartRoutine(FetchConfig(request, onSuccess));
    }

    private IEnumerable<Wait> FetchConfig(RequestInfo request, Action<ConfigResponse> onSuccess)
    {
        while (!Network.IsReachable)
            yield return Wait.RealSeconds(OfflineRetrySeconds);

        yield return Wait.For(SendRequest<string>(request, Accept, (_, _) => FallBack(), forceAuthen: false));

        void Accept(string? text)
        {
            // The callback runs inside the attempt, so one that throws is called again with the
            // default.
            if (Attempt.Failure(() => onSuccess(ApplyConfig(text ?? ""))) is not null)
                FallBack();
        }

        void FallBack() => onSuccess(ConfigResponse.Default);
    }

    private ConfigResponse ApplyConfig(string text)
    {
        // A JSON null throws here, which sends Accept to the fallback.
        var config = LooseJson.Read<ConfigResponse>(text) ?? throw new JsonException("The configuration is null.");
        enableLogError = config.enableLogError;
        // Missing or empty event types and domains leave the current ones in place, whereas the
        // error log switch is overwritten by each reply.
        if (config.eventTypes is { Count: > 0 })
            EventTypes = config.eventTypes;
        if (config.domains is { Count: > 0 })
            DomainHelper.SetDomain(config.domains);
        return config;
    }
}
