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

    private const string FolderLost = "wyldhollow: the data folder was lost";

    /// <summary>Leaves a log of its own, which the next runs' logs cannot push out, and says where it is.</summary>
    public static void Report(Exception failure, string logFolder)
    {
        var notice = "The game has met an error and must close. Your last save is safe.\n"
            + WriteLog(failure, logFolder);
        Console.Error.WriteLine($"wyldhollow: {notice}");
        ErrorBox.Show(notice);
    }

    /// <summary>Marks a failure that ended the game after its data folder was lost, where its log may not go.</summary>
    public static void HappenedWithoutTheFolder(Exception failure) => failure.Data[FolderLost] = true;

    private static string WriteLog(Exception failure, string folder)
    {
        var text = $"{GameWindow.Title} {Product.Version} on {RuntimeInformation.OSDescription}, "
            + $"{RuntimeInformation.FrameworkDescription}\n{failure}\n";
        if (failure.Data.Contains(FolderLost))
        {
            Console.Error.Write(text);
            return "No log could be written: the data folder was moved or replaced while the game ran.";
        }

        var path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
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
