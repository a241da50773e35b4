using System.Runtime.InteropServices;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Devices;

/// <summary>Facts about the machine that the game runs on.</summary>
public static class Device
{
    private const string IdKey = "device_id";
    private const int BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Made once and kept in the data folder: it tells installations apart and nothing about their owner.
    /// </summary>
    public static string Id
    {
        get
        {
            if (!Preferences.Has(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));

            return Preferences.GetString(IdKey);
        }
    }

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
}
