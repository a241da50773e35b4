/*
 * Compares two ways of scaling a fading group, and checks how far a group's drawing is taken to
 * reach. Take renders the same card with a label twice, once with its parts scaled one by one and
 * once as one picture, and the test measures the difference point by point. The other test asks
 * WidgetPainter for an extent without taking a picture.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class FadeGroupTests : WidgetBench
{
    private const float Width = 420;
    private const float Height = 160;

    // Resampling the whole picture softens its edges a little, and no more.
    private const float MeanTolerance = 0.01f;
    private const float EdgeTolerance = 0.45f;

    private const float FigureScale = 172;

    private static readonly Vector2 AsideOfMiddle = new(-260, 140);

    private static readonly PlateStyle Card = new(Color.Hex(0x3f6fb5), Radius: 20)
    {
        Outline = Color.Hex(0x1d2f4f),
        OutlineWidth = 4,
    };

    [Theory]
    [InlineData(0.7f, 1f)]
    [InlineData(1.06f, 1f)]
    [InlineData(0.85f, 0.5f)]
    public void A_group_scaled_as_one_picture_looks_as_its_parts_scaled_one_by_one(float scale, float alpha)
    {
        using var parts = Take(scalesAsOnePicture: false, scale, alpha);
        using var whole = Take(scalesAsOnePicture: true, scale, alpha);

        var (sum, worst, count) = (0f, 0f, 0);
        // Covers twice the card's width and height, so that its edges and the empty space around
        // them are compared at each scale.
        for (var y = -Height; y <= Height; y++)
        {
            for (var x = -Width; x <= Width; x++)
            {
                var point = Middle + AsideOfMiddle + new Vector2(x, y);
                var difference = Difference(parts[point], whole[point]);
                (sum, worst, count) = (sum + difference, MathF.Max(worst, difference), count + 1);
            }
        }

        Assert.InRange(sum / count, 0, MeanTolerance);
        Assert.InRange(worst, 0, EdgeTolerance);
    }

    [Fact]
    public void A_figure_drawn_in_world_units_widens_its_holders_extent_only_by_its_own_size()
    {
        // A piece of the figure, a unit across, as the parts of a rig are.
        var figure = Boxed(0, 0).Containing(Boxed(1, 1));
        // The unit piece becomes 172 across, a little taller than the holder's 160, so the extent
        // must grow but stay under twice the holder's size.
        figure.LocalScale = new Vector2(FigureScale);
        var holder = Boxed(Width, Height).Containing(figure);
        var canvas = Show(holder);

        var extent = WidgetPainter.ExtentOf(holder.Get<Box>());

        Assert.InRange(extent.Width, Width, 2 * Width);
        Assert.InRange(extent.Height, Height, 2 * Height);
        canvas.Owner.Destroy();
    }

    /// <summary>
    /// The caller owns the picture and must dispose it.
    /// </summary>
    private Screenshot Take(bool scalesAsOnePicture, float scale, float alpha)
    {
        var group = new FadeGroup { ScalesAsOnePicture = scalesAsOnePicture, Alpha = alpha };
        var piece = new SceneObject()
            .With(new Box { Width = Width, Height = Height, Offset = AsideOfMiddle })
            .With(group)
            .With(new Plate(Card))
            .Containing(new SceneObject().With(new Box { Anchor = Anchor.Fill })
                .With(new Label { Text = "Wood and stone", FontSize = 44 }));
        var canvas = Show(piece);
        piece.LocalScale = new Vector2(scale);
        // The scale is set after the card is shown, so a frame must pass before the picture is
        // taken.
        Step();

        var picture = Screenshot.Take();
        canvas.Owner.Destroy();
        // Lets the canvas go before the next call, or the first card would be in the second
        // picture.
        Step();
        return picture;
    }
}
