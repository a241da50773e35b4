/*
 * Lets the SDK raise its login, maintenance and API error events from one object; raising one
 * without listeners does nothing, and a listener's exception reaches the raiser.
 */
namespace Vyr.Sdk;

/// <summary>The listeners behind the static events of <see cref="VYRBehaviour"/>.</summary>
internal sealed class SdkEvents
{
    public event Action? LoginSuccess;

    public event Action<string?>? Maintain;

    public event Action<string, long, string?>? ApiError;

    public void RaiseLoginSuccess() => LoginSuccess?.Invoke();

    public void RaiseMaintain(string? message) => Maintain?.Invoke(message);

    public void RaiseApiError(string address, long status, string? message) =>
        ApiError?.Invoke(address, status, message);
}
