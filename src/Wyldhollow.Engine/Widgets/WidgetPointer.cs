using Wyldhollow.Engine.Input;

namespace Wyldhollow.Engine.Widgets;

/// <summary>What the screen canvases have under a point, in pixels.</summary>
public static class WidgetPointer
{
    /// <summary>Whether the pointer is over anything that takes touches, the joystick's free area aside.</summary>
    public static bool IsOverWidget => TopAt(Pointer.Position) is not (null or Joystick);

    /// <summary>The foremost widget that takes touches there.</summary>
    public static Widget? TopAt(Vector2 point) => Search(point, null);

    /// <summary>Fills the list with the objects that take touches there, front to back, the joystick aside.</summary>
    public static void HitsAt(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        Search(point, hits);
    }

    /// <summary>The control that a press there would go to.</summary>
    public static Control? ControlAt(Vector2 point) => Nearest<Control>(TopAt(point)?.Owner);

    /// <summary>Whether a press on the control's middle would get to it.</summary>
    public static bool CanReach(Control control) =>
        control.Owner.IsActive && ControlAt(control.Box.WorldRect.Center) == control;

    /// <summary>The enabled control of a kind on the object or the nearest above it, within one canvas.</summary>
    internal static T? Nearest<T>(SceneObject? start)
        where T : Control
    {
        for (var holder = start; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<T>() is { Enabled: true, TakesTouches: true } control)
                return control;
            if (holder.Find<WidgetCanvas>() is not null)
                break;
        }

        return null;
    }

    private static Widget? Search(Vector2 point, List<SceneObject>? hits)
    {
        var canvases = WidgetSystem.Current.ScreenCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesTouches && Search(canvases[i].Box, point, hits) is { } top)
                return top;
        }

        return null;
    }

    // With a list to fill, nothing is returned and the search goes on to the end.
    private static Widget? Search(Box box, Vector2 point, List<SceneObject>? hits)
    {
        if (box.IsGone || !box.Owner.IsActive || box.Group is { TakesTouches: false })
            return null;
        if (box.Mask is { Enabled: true } && !box.Contains(point))
            return null;

        for (var i = box.Children.Count - 1; i >= 0; i--)
        {
            if (Search(box.Children[i], point, hits) is { } top)
                return top;
        }

        var own = Touchable(box);
        if (own is null || !box.Contains(point))
            return null;
        if (own is not Joystick)
            hits?.Add(box.Owner);
        return hits is null ? own : null;
    }

    private static Widget? Touchable(Box box)
    {
        foreach (var widget in box.Widgets)
        {
            if (widget.Enabled && widget is Control { TakesTouches: true } or Graphic { TakesTouches: true })
                return widget;
        }

        return null;
    }
}
