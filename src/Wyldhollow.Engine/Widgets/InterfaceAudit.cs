/*
 * Walks the box tree of each visible canvas and gathers a line of text for each fault.
 * FindProblems ticks the widget system first, then hands each canvas box to Inspect, which
 * recurses through the children. The window passed down is the area that must hold text and
 * controls; masks replace it on the way. ProblemOf tests one widget and returns null when nothing
 * is wrong.
 */
using System.Text.RegularExpressions;
using Wyldhollow.Engine.Localization;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Finds what a player would see as broken in the present frame's interface.</summary>
public static partial class InterfaceAudit
{
    private const float Slack = 1;

    /// <summary>One line for each problem, beginning with the path of its object.</summary>
    public static List<string> FindProblems()
    {
        WidgetSystem.Current.Tick();
        var problems = new List<string>();
        foreach (var canvas in SceneDirector.FindAll<WidgetCanvas>().Where(IsSeen))
            Inspect(canvas.Box, (canvas as ScreenCanvas)?.Area, problems);
        return problems;
    }

    private static bool IsSeen(WidgetCanvas canvas) => canvas.IsActive && canvas switch
    {
        ScreenCanvas screen => screen.InheritedAlpha > 0,
        WorldCanvas world => world.Drawing.IsOnScreen,
        _ => false,
    };

    /// <param name="window">What must hold the box whole; null where it may lie anywhere, as in a list.</param>
    private static void Inspect(Box box, Rect? window, List<string> problems)
    {
        // A fully faded group, or a box whose world size has collapsed to zero though its own has
        // not, hides its whole subtree.
        if (box.Group is { Alpha: 0 } || box.WorldRect.Size == Vector2.Zero && box.Size != Vector2.Zero)
            return;

        foreach (var widget in box.Widgets.Where(widget => widget.IsActive && widget is not Graphic { Alpha: 0 }))
        {
            if (ProblemOf(widget, window) is { } problem)
                problems.Add($"{box.Owner}: {problem}");
        }

        // Below a mask the masked box is the limit, except in a scroll view, where content may
        // rightly lie out of sight.
        if (box.Mask is { Enabled: true })
            window = box.Owner.Find<ScrollView>() is null ? box.WorldRect : null;
        foreach (var child in box.Children)
            Inspect(child, window, problems);
    }

    /// <summary>
    /// The first matching arm wins, so a widget reports at most one problem.
    /// </summary>
    private static string? ProblemOf(Widget widget, Rect? window) => widget switch
    {
        Label { Text.Length: > 0 } label =>
            ProblemOf(label, window) is { } problem ? $"\"{label.Text}\" {problem}" : null,
        Picture { Sprite: null } => "the picture has no sprite",
        Control control when !Holds(window, control.Box.WorldRect) => "the control is outside the window",
        StackLayout stack when Overflows(stack) => "the children overflow their row or column",
        _ => null,
    };

    private static string? ProblemOf(Label label, Rect? window)
    {
        if (label.Shaped.MissingCharacter is { } missing)
            return $"has no glyph for U+{(int)missing:X4}";
        if (label.ReadsTags && IsRaw(label))
            return "shows a raw key, id or placeholder";
        // With the least size at 22 and a slack of 1, size 21 still passes.
        if (label.FittedFontSize < Label.LeastFontSize - Slack)
            return $"fits only at size {label.FittedFontSize:0}";

        return Holds(window, label.Ink.Transformed(label.Owner.LocalToWorld)) ? null : "is cut off";
    }

    private static bool IsRaw(Label label) =>
        Translator.Current.MissedKeys.Contains(label.Text) || RawText().IsMatch(label.Shaped.Plain);

    /// <summary>
    /// Three items of 100 with spacing 10 need 3 * 110 - 10 = 320, which a box of 319 still passes.
    /// </summary>
    private static bool Overflows(StackLayout stack)
    {
        var items = stack.Box.Children.Where(child => child.IsInFlow).ToList();
        var axis = (int)stack.Axis;
        var length = items.Sum(item => item.Size[axis] + stack.Spacing) - stack.Spacing;
        return length > stack.Box.Size[axis] + Slack;
    }

    private static bool Holds(Rect? window, Rect rect) =>
        window?.Expanded(Slack) is not { } room || (room.Contains(rect.Min) && room.Contains(rect.Max));

    [GeneratedRegex(@"\b[a-z]+_[a-z0-9_]+\b|\{[0-9@][^}]*\}|</?(color|size)\b")]
    private static partial Regex RawText();
}
