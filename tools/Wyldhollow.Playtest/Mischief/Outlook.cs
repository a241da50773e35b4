using Wyldhollow.Game.Scenes;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>What the player is looking at.</summary>
public static class Outlook
{
    public static bool IsInWorld => !Attention.IsLoading
        && (SceneDirector.ActiveScene.Name.Contains(Constants.SceneName.SURFACE)
            || SceneDirector.ActiveScene.Name == DungeonScene.Name);

    /// <summary>Whatever lies over the place where the thumb steers.</summary>
    public static Widget? Cover => WidgetPointer.TopAt(Thumb.Origin) is { } top and not Joystick ? top : null;

    public static bool IsPlayable => IsInWorld && Cover is null && Clock.Scale > 0;

    public static string Describe() =>
        $"in {SceneDirector.ActiveScene.Name}, at time scale {Clock.Scale}, under {Cover?.Owner.ToString() ?? "nothing"}";
}
