/*
 * Checks where stacks, grids and anchors put their boxes, and how masks and fade groups draw their
 * children. Tests build a tree, show it, and compare rectangles or pixels. After a change they
 * step a frame, since layout follows only then.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetBench
{
    [Fact]
    public void A_growing_child_takes_what_the_others_leave_and_a_hidden_one_takes_nothing()
    {
        var (icon, text, button) = (Boxed(100, 50), Boxed(), Boxed(200, 80));
        text.Get<Box>().Grow = 1;
        var row = Boxed(width: 800).With(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 20 })
            .Containing(icon, text, button);
        Show(row);
        // Height is 80 + 2 × 20. The text gets 800 - 40 padding - 20 spacing - 300 for the others
        // = 440, and starts at 560 + 20 + 100 + 10 = 690.
        Assert.Equal(new Vector2(800, 120), RectOf(row).Size);
        Assert.Equal((690, 440), (RectOf(text).X, RectOf(text).Width));

        button.SetActive(false);
        Step();
        // The hidden button gives up its spacing too: 800 - 40 - 10 - 100 = 650. The icon now sets
        // the height, 50 + 40.
        Assert.Equal((650, 90), (RectOf(text).Width, RectOf(row).Height));
    }

    [Fact]
    public void A_grid_wraps_to_its_width_and_follows_the_order_of_its_children()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Boxed()).ToArray();
        var grid = Boxed(width: 320).With(new GridLayout { CellSize = new(100), Spacing = 10 }).Containing(cells);
        Show(grid);
        // Three cells and two gaps fill 320 exactly, so five cells need two rows, and the last
        // stands in the second column.
        Assert.Equal(210, RectOf(grid).Height);
        Assert.Equal(new Vector2(110, -110), cells[4].Position - cells[0].Position);

        var firstPlace = cells[0].Position;
        cells[4].SiblingIndex = 0;
        Step();
        Assert.Equal(firstPlace, cells[4].Position);
    }

    [Fact]
    public void A_corner_stays_in_its_corner_when_the_window_turns_tall()
    {
        var corner = new SceneObject()
            .With(new Box { Anchor = Anchor.TopRight, Width = 200, Height = 100, Margin = 20 });
        Show(corner);
        Display.Size = new Vector2(540, 960);
        Step();
        // The interface is drawn at half size here, margin included: 540 - 10 - 100 = 430 and 960
        // - 10 - 50 = 900.
        Assert.Equal(new Rect(430, 900, 100, 50), RectOf(corner));
    }

    [Fact]
    public void A_layout_does_not_pull_back_a_box_that_code_has_moved()
    {
        var (moved, other) = (Boxed(10, 10), Boxed(10, 10));
        Show(moved, other);
        moved.LocalPosition = new Vector2(0, 300);
        // Gives the layout a reason to run again, which must not undo the move.
        other.Get<Box>().Width = 50;
        Step();
        Assert.Equal(300, moved.LocalPosition.Y);
    }

    [Fact]
    public void A_mask_cuts_its_children_and_a_group_fades_them_as_one()
    {
        static SceneObject WhiteSquare() => Boxed(400, 400).With(new Plate(new PlateStyle(Color.White)));
        Show(Boxed(100, 100).With(new Mask()).With(new FadeGroup { Alpha = 0.5f })
            .Containing(WhiteSquare(), WhiteSquare()));

        using var picture = Screenshot.Take();
        // Two squares faded one by one would add up to 0.75 where they overlap.
        Assert.Equal(0.5f, picture[Middle].R, tolerance: 0.02f);
        Assert.Equal(0, picture[Middle + new Vector2(80, 0)].R);
    }
}
