using Vyr.Sdk.Testers;
using Vyr.Sdk.Users;

namespace Vyr.Sdk;

// What the SDK is told about the application's other services.
public abstract partial class VYRBehaviour
{
    private const int retryAdjustNum = 5;
    private const int adjustInvokeTime = 30;

    private readonly AppInfo appInfo = new();
    private Func<string?>? GetAdjustIdFunc;
    private int retryAdjustCount;

    public void SetAdjustInfo(AdjustInfo adjustInfo) => appInfo.adjustInfo = adjustInfo;

    public void SetIronSourceInfo(IronSourceInfo sourceInfo) => appInfo.ironSourceInfo = sourceInfo;

    public void SetMAXInfo(MAXInfo maxInfo) => appInfo.maxInfo = maxInfo;

    public void SetAdmobInfo(AdmobInfo admobInfo) => appInfo.admobInfo = admobInfo;

    public void SetFacebookInfo(FacebookInfo facebookInfo) => appInfo.facebookInfo = facebookInfo;

    /// <summary>Sends the tester report, if the login said that this device is a tester's.</summary>
    public void SendAppInfo()
    {
        if (isTest)
            VYRTester.SendAppInfo(appInfo);
    }

    /// <summary>The attribution id takes a while to exist, so it is asked for later, and a few times.</summary>
    public void SetFunctionGetAdjustId(Func<string?> getter)
    {
        GetAdjustIdFunc = getter;
        After(adjustInvokeTime, InvokeGetAdjustId);
    }

    public string GetAdjustId()
    {
        string? id = null;
        Attempt.Quietly(() => id = GetAdjustIdFunc?.Invoke());
        return id ?? "";
    }

    private void InvokeGetAdjustId()
    {
        if (GetAdjustId() is { Length: > 0 } id && IsLoggedIn)
            VYRUser.SetUserProperties(new Property(PropertyPreset.vyrid, id));
        else if (++retryAdjustCount <= retryAdjustNum)
            After(adjustInvokeTime, InvokeGetAdjustId);
    }
}
