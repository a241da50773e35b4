using System.ComponentModel;
using System.Diagnostics;

namespace Wyldhollow.Engine.Devices;

/// <summary>Hands a link to the desktop's own opener, as one argument and never through a shell.</summary>
public static class SystemBrowser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool Open(Uri link)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(Opener, [link.AbsoluteUri]));
            return opener is not null;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {link}: {failure.Message}");
            return false;
        }
    }
}
