namespace Vyr.Sdk.Testers;

/// <summary>Which outside services the application is wired to, for a tester's report.</summary>
public sealed class AppInfo
{
    public AdjustInfo? adjustInfo;
    public IronSourceInfo? ironSourceInfo;
    public MAXInfo? maxInfo;
    public AdmobInfo? admobInfo;
    public FacebookInfo? facebookInfo;
    public string? packageName;
}
