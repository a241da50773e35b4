/*
 * Builds the MessagePack record that describes an application and its device at login. The
 * constructors that take an appId chain: the first detects the system code, the second adds device
 * id, version and package name, and the last reads the hardware facts. `IsValid` then tells
 * whether the identifying fields are filled.
 */
using System.Runtime.InteropServices;
using MessagePack;

namespace Vyr.Sdk.Login;

/// <summary>What a device says about itself and its application when it logs in.</summary>
[MessagePackObject]
public sealed class LoginInfo
{
    private const int UsualSystem = 1;
    private const int AppleMobileSystem = 2;
    private const int BrowserSystem = 3;

    /// <summary>
    /// The integer keys are positions in the serialized array, so changing one moves the value for
    /// whoever reads it.
    /// </summary>
    [Key(0)] public string appId = "";
    [Key(1)] public string deviceId = "";
    [Key(2)] public string version = "";
    [Key(3)] public int os;
    [Key(4)] public string pkName = "";
    [Key(5)] public string sdkVersion = VYRBehaviour.SdkVersion;
    [Key(6)] public string deviceName = "";
    [Key(7)] public string deviceModel = "";
    [Key(8)] public string deviceType = "";
    [Key(9)] public string operatingSystemFamily = "";
    [Key(10)] public string processorType = "";
    [Key(11)] public int processorCount;
    [Key(12)] public int systemMemorySize;

    /// <summary>
    /// Names the constructor MessagePack must use, so that reading a record does not query the
    /// device.
    /// </summary>
    [SerializationConstructor]
    public LoginInfo()
    {
    }

    public LoginInfo(string appId)
        : this(appId, SystemCode)
    {
    }

    /// <summary>
    /// With code 3 pkName stays empty; other codes take `Product.Id`.
    /// </summary>
    public LoginInfo(string appId, int os)
        : this(appId, Device.Id, Product.Version, os, os == BrowserSystem ? "" : Product.Id)
    {
    }

    public LoginInfo(string appId, string deviceId, string version, int os, string pkName)
    {
        (this.appId, this.deviceId, this.version, this.os, this.pkName) = (appId.Trim(), deviceId, version, os, pkName);
        // `MachineName` can throw. The assignment is inside the delegate, so a failed read leaves
        // deviceName at "".
        Attempt.Quietly(() => deviceName = System.Environment.MachineName);
        deviceModel = Device.Model;
        deviceType = "Desktop";
        operatingSystemFamily = SystemFamily;
        processorType = $"{RuntimeInformation.ProcessArchitecture}";
        processorCount = System.Environment.ProcessorCount;
        systemMemorySize = Device.MemoryMegabytes;
    }

    private static int SystemCode =>
        OperatingSystem.IsIOS() ? AppleMobileSystem : OperatingSystem.IsBrowser() ? BrowserSystem : UsualSystem;

    private static string SystemFamily =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Other";

    /// <summary>
    /// An appId of blanks was trimmed to "" by the constructor and fails here; a blank deviceId
    /// passes.
    /// </summary>
    public bool IsValid() =>
        !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(deviceId) && !string.IsNullOrEmpty(version);
}
