namespace Vyr.Sdk.Ads;

/// <summary>The listeners behind the static events of <see cref="AdInhouseController"/>.</summary>
internal sealed class InhouseListeners
{
    public Action<VYRAdsData>? Clicked { get; set; }

    public Action<VYRAdsData>? Opened { get; set; }

    public Action<VYRAdsData>? Closed { get; set; }

    public Action<VYRAdsData, Exception>? OpenFailed { get; set; }

    public Action<Exception>? LoadFailed { get; set; }
}
