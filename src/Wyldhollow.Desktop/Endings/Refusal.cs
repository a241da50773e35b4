using Wyldhollow.Desktop.Launching;
using Wyldhollow.Desktop.Windowing;

namespace Wyldhollow.Desktop.Endings;

/// <summary>The end of a start that could not succeed.</summary>
internal static class Refusal
{
    public const int ExitCode = 1;

    public static int Report(LaunchFailure failure)
    {
        Console.Error.WriteLine($"wyldhollow: {failure.Message}");

        // Nobody reads the error stream of a game started from a menu. Before the display is found, there is no box.
        if (VideoSystem.HasStarted)
            ErrorBox.Show(char.ToUpperInvariant(failure.Message[0]) + failure.Message[1..]);
        return ExitCode;
    }
}
