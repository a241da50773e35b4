using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Scenes;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.World.Boat;
using Wyldhollow.Game.World.Characters;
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

    /// <summary>
    /// The buttons that Esc stands for on the screen in front, where the player can click them: its close button, or
    /// what goes on with it.
    /// </summary>
    public static IEnumerable<Button> WaysOut => Cover?.Box.Canvas is { } front
        ? front.Owner.FindAllInChildren<Button>()
            .Where(button => button.Shortcuts.Contains(Key.Escape) && button.Interactable && IsClickable(button))
        : [];

    public static bool IsPlayable => IsInWorld && Cover is null && Clock.Scale > 0;

    public static Component? Hero =>
        (Component?)SceneDirector.FindFirst<BoatFTUEController>() ?? PlayerController.Instance;

    /// <summary>What is wrong with a world that nothing covers, if anything.</summary>
    public static string? FindOddity()
    {
        if (SceneDirector.Scenes.Count(scene => scene != SceneDirector.PersistentScene) != 1)
            return $"Open at once: {string.Join(", ", SceneDirector.Scenes.Select(scene => scene.Name))}";
        if (Hero is not { } hero || !Display.SafeArea.Contains(WorldCamera.Main!.WorldToScreen(hero.Position)))
            return "The hero is out of sight";

        var bar = SceneDirector.FindFirst<TopRegionController>();
        return hero is BoatFTUEController || bar?.Owner.FindAllInChildren<Button>().Any(WidgetPointer.CanReach) == true
            ? null
            : "The top bar is gone";
    }

    // Somewhere on it, not only in its middle, as a player's click may be anywhere.
    private static bool IsClickable(Control control)
    {
        var area = control.Box.WorldRect;
        return SpotsOn(area).Any(spot => WidgetPointer.ControlAt(spot) == control);
    }

    private static IEnumerable<Vector2> SpotsOn(Rect area)
    {
        yield return area.Center;
        foreach (var x in (float[])[0.25f, 0.75f])
        {
            foreach (var y in (float[])[0.25f, 0.75f])
                yield return Vector2.Lerp(area.Min, area.Max, new Vector2(x, y));
        }
    }

    public static string Describe() =>
        $"in {SceneDirector.ActiveScene.Name}, at speed {Clock.Scale}, under {Cover?.Owner.ToString() ?? "nothing"}";
}
