using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Playtest.Gallery;

/// <summary>A game that poses for pictures, and notes what is wrong in each.</summary>
public sealed class GalleryGame(GallerySettings settings)
    : HeadlessGame(usual => usual with { DisplaySize = settings.Size })
{
    private const float SettleSeconds = 0.8f;

    public List<string> Shots { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Launches a new game, online and in the chosen language.</summary>
    public void Open()
    {
        Translator.Current.Language = Translator.Current.Named(settings.Language)
            ?? throw new ArgumentException($"No language has the code {settings.Language}.");
        GoOnline();
        Launch();
    }

    /// <summary>Lets opening animations end, then saves the frame as name.png.</summary>
    public void Shoot(string name, float settleSeconds = SettleSeconds)
    {
        Wait(settleSeconds);
        if (settings.Folder is not null)
            Screenshot.Save(Path.Combine(settings.Folder, $"{name}.png"));
        Shots.Add(name);
        Problems.AddRange(InterfaceAudit.FindProblems().Select(problem => $"{name}: {problem}"));
    }

    /// <summary>Pictures the popup in front, and then presses Esc.</summary>
    public void ShootAndClose(string name, float settleSeconds = SettleSeconds)
    {
        Shoot(name, settleSeconds);
        this.Press(Key.Escape);
        Wait(SettleSeconds);
    }
}
