/*
 * Checks partial fills and stretched borders of pictures by reading single pixels from a
 * screenshot.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class PictureTests : WidgetBench
{
    /// <summary>
    /// A red frame one third thick around a white middle, so a pixel's colour tells which part of
    /// the sprite was drawn there.
    /// </summary>
    private static readonly Sprite RedFrame = Sprite.FromSvg("red frame", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60">
          <rect width="60" height="60" fill="#f00"/><rect x="20" y="20" width="20" height="20" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// The marks stand for the corners clockwise from the top left. A quarter turn from the top
    /// covers just the top right one.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0.5f, "#..#")]
    [InlineData(FillKind.Radial, 0.25f, ".#..")]
    [InlineData(FillKind.Radial, 0.75f, ".###")]
    public void A_picture_fills_from_the_left_or_clockwise_from_the_top(FillKind kind, float amount, string corners)
    {
        Show(Boxed(400, 400).With(new Picture { Sprite = RedFrame, FillKind = kind, FillAmount = amount }));

        using var picture = Screenshot.Take();
        Vector2[] clockwise = [new(-180, 180), new(180, 180), new(180, -180), new(-180, -180)];
        Assert.Equal(corners, string.Concat(clockwise.Select(corner => picture[Middle + corner].R > 0.5f ? '#' : '.')));
    }

    [Fact]
    public void A_border_keeps_its_thickness_however_far_the_middle_stretches()
    {
        Show(Boxed(800, 200).With(new Picture { Sprite = RedFrame, Border = new Vector2(24) }));

        using var picture = Screenshot.Take();
        // This point is 15 from the right edge, inside the border of 24. The next is 40 from that
        // edge and 30 from the top, just past it, where plain stretching would still show red.
        Assert.Equal(Color.Hex(0xff0000), picture[Middle + new Vector2(385, 0)]);
        Assert.Equal(Color.White, picture[Middle + new Vector2(360, 70)]);
    }
}
