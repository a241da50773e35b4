using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens;

/// <summary>The building blocks of every screen. Each gives an object tree that is still asleep.</summary>
public static partial class Kit
{
    /// <summary>The size of a canvas unit in the world.</summary>
    public const float WorldUnitsPerUnit = 0.01f;

    private const float ScrollBarWidth = 14;
    private const float ScrollBarGap = 8;

    /// <summary>A canvas over the whole window, for children that are anchored in it.</summary>
    public static SceneObject Screen(int order, params IEnumerable<SceneObject> children) =>
        Piece("Screen")
            .With(new ScreenCanvas { Order = order, KeepsToSafeArea = order < CanvasOrder.Curtain })
            .With(new CanvasDynamicAdjust())
            .Containing(children);

    /// <summary>
    /// Puts kit pieces into the world, centred on the returned object. That has the world's own scale.
    /// </summary>
    public static SceneObject InWorld(SceneObject content, Vector2? pivot = null) =>
        new SceneObject(content.Name).Containing(
            Piece("Canvas", new Box { Pivot = pivot ?? new Vector2(0.5f) })
                .Scaled(WorldUnitsPerUnit)
                .With(new WorldCanvas())
                .Containing(content));

    /// <summary>Children side by side, centred both ways.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Piece("Row").With(new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap }).Containing(children);

    /// <summary>Children one under another, each as wide as the column unless it has a width of its own.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Piece("Column")
            .With(new StackLayout(Axis.Vertical) { Spacing = Theme.Gap, Align = Alignment.Stretch })
            .Containing(children);

    public static SceneObject Grid(
        float cellWidth, float cellHeight, int columns, params IEnumerable<SceneObject> children) =>
        Piece("Grid")
            .With(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = Theme.Gap })
            .Containing(children);

    /// <summary>Children on top of one another, in a box as large as the largest.</summary>
    public static SceneObject Layers(params IEnumerable<SceneObject> children) => Piece("Layers").Containing(children);

    /// <summary>A holder that covers its parent, for things that are shown and hidden together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        Piece(name).Filling().Containing(children);

    /// <summary>Shows one of the named children at a time, and none at first.</summary>
    public static SceneObject States(out StateSwitch machine, params IEnumerable<SceneObject> states) =>
        Piece("States").With(new StateSwitch(), out machine).Containing(states.Select(state => state.Hidden()));

    /// <summary>Takes the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Piece("Spacer").Grow();

    /// <summary>A row on a tan plate: one line of a list.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Row(children).Named("Card").Backed(Theme.Card).Padded(new Insets(20, 16)).Spaced(24);

    /// <summary>A column on a tan plate: one cell of a grid.</summary>
    public static SceneObject Tile(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Tile").Backed(Theme.Card).Padded(Theme.Gap).Spaced(8);

    /// <summary>A row on a cream slab that stands over the world.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Row(children).Named("Panel").Backed(Theme.Panel).Padded(new Insets(20, 16, 20, 16 + Theme.LipHeight));

    /// <summary>A heading and what belongs under it, to the left, taking the spare width of a card.</summary>
    public static SceneObject Details(params IEnumerable<SceneObject> children)
    {
        var column = Column(children).Named("Details").Spaced(6).Grow();
        foreach (var child in column.Children)
        {
            child.Find<Label>()?.Align = Alignment.Start;
            child.Find<StackLayout>()?.Justify = Alignment.Start;
        }

        return column;
    }

    /// <summary>A column that scrolls when it is too long. Spawn its lines under <c>view.Content.Owner</c>.</summary>
    public static SceneObject ScrollList(out ScrollView view, params IEnumerable<SceneObject> children) =>
        Scroll(out view, Column(children));

    /// <summary>Any content in a window that scrolls, with a bar in the margin to its right.</summary>
    public static SceneObject Scroll(out ScrollView view, SceneObject content, Axis axis = Axis.Vertical)
    {
        var window = Piece("Window").Filling()
            .With(new Mask())
            .With(new ScrollView { Content = content.Box, Axis = axis }, out view)
            .Containing(content);
        var scroll = Piece("Scroll").Containing(window);
        return axis == Axis.Vertical ? scroll.Containing(ScrollBar(view)) : scroll;
    }

    /// <summary>A plate with nothing on it.</summary>
    public static SceneObject Plate(PlateStyle style, out Plate plate) =>
        Piece("Plate").With(new Plate(style), out plate);

    public static SceneObject Plate(PlateStyle style) => Plate(style, out _);

    /// <summary>A sheet of colour over its whole parent, which keeps the pointer from what is behind.</summary>
    public static SceneObject Cover(Color color, out Plate plate) =>
        Piece("Cover").Floating(Anchor.Fill).With(new WindowCover())
            .With(new Plate(new PlateStyle(color)) { TakesTouches = true }, out plate);

    /// <summary>An empty box, for what the kit does not have.</summary>
    public static SceneObject Piece(string name, Box? box = null) => new SceneObject(name).With(box ?? new Box());

    private static SceneObject ScrollBar(ScrollView view)
    {
        var thumb = Plate(new PlateStyle(Theme.Cream.Dark, Theme.Round)).Width(ScrollBarWidth).Free().Hidden();
        return Piece("Bar").Width(ScrollBarWidth + 2 * ScrollBarGap).Floating(Anchor.AlongRight.Outside)
            .With(new ScrollBar { View = view, Thumb = thumb.Box })
            .Containing(thumb);
    }
}
