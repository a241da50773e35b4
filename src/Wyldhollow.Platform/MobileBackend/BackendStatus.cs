namespace Wyldhollow.Platform.MobileBackend;

/// <summary>What the backend's dependency check found.</summary>
public enum BackendStatus
{
    Available,
    Missing,
    OutOfDate,
}
