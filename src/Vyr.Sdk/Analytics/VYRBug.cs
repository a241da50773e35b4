namespace Vyr.Sdk.Analytics;

/// <summary>The entry for bug reports. The backend takes none, so nothing is sent and neither callback runs.</summary>
public static class VYRBug
{
    public static void Log(
        string name,
        string bugContent,
        string[]? filePaths = null,
        Action? onSuccess = null,
        Action<string>? onFail = null)
    {
    }
}
