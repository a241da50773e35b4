using System.Runtime.InteropServices;
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Desktop.Endings;

/// <summary>
/// The end of a game that cannot go on. Nothing is saved, since the record in memory may be half changed.
/// </summary>
internal static class FatalError
{
    public const int ExitCode = 2;

    /// <summary>Leaves a log of its own, which the next runs' logs cannot push out, and says where it is.</summary>
    public static void Report(Exception failure, string logFolder)
    {
        var notice = "The game has met an error and must close. Your last save is safe.\n"
            + WriteLog(failure, logFolder);
        Console.Error.WriteLine($"wyldhollow: {notice}");
        ErrorBox.Show(notice);
    }

    private static string WriteLog(Exception failure, string folder)
    {
        var path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        var text = $"{GameWindow.Title} {Product.Version} on {RuntimeInformation.OSDescription}, "
            + $"{RuntimeInformation.FrameworkDescription}\n{failure}\n";
        try
        {
            SafeFile.WriteText(path, text);
            return $"What happened is written in\n{path}";
        }
        catch (Exception refusal) when (SafeFile.IsFileFailure(refusal))
        {
            Console.Error.Write(text);
            return $"No log could be written: {refusal.Message}";
        }
    }
}
