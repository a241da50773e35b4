using System.ComponentModel;
using System.Diagnostics;

namespace Wyldhollow.Engine.Devices;

/// <summary>Hands a link to the desktop's own opener, as one argument and never through a shell.</summary>
public static class SystemBrowser
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool Open(Uri link) => Open(link, Opener);

    /// <remarks>
    /// A failure is logged without the link's query, since the support mail's query names the device, whose id alone
    /// signs its player in.
    /// </remarks>
    internal static bool Open(Uri link, string opener)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [link.AbsoluteUri]));
            return process is not null;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {link.GetLeftPart(UriPartial.Path)}: {failure.Message}");
            return false;
        }
    }
}
