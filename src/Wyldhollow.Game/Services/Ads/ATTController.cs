namespace Wyldhollow.Game.Services.Ads;

/// <summary>The app-tracking permission step, which a desktop passes at once.</summary>
public sealed class ATTController : SceneSingleton<ATTController>
{
    public bool HasInit { get; private set; }

    protected override void OnRegistration() => HasInit = true;
}
