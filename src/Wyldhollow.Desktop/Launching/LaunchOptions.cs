namespace Wyldhollow.Desktop.Launching;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, int Width, int Height, Uri? Backend, bool Offline, bool Tester)
{
    public string LogFolder => Path.Combine(DataFolder, "logs");
}
