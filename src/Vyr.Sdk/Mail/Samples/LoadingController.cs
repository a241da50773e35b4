namespace Vyr.Sdk.Mail.Samples;

/// <summary>Shows the least that a game must do to start the SDK.</summary>
public sealed class LoadingController : Component
{
    public void GetVYRConfig() => VYRCore.Instance.GetConfig(config =>
    {
        VYRCore.Instance.SetEnvironment(config.environment);
        VYRCore.Instance.Init();
    });

    protected override void OnStart() => GetVYRConfig();
}
