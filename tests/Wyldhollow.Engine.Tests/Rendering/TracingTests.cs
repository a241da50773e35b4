/*
 * Checks the data-resolution attribute of an SVG sprite: a valid share scales down the raster that
 * Tracing makes without changing the sprite's size in the world, and an invalid one is refused
 * when the sprite is loaded.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class TracingTests
{
    private const float SeenScale = 100;

    [Theory]
    [InlineData("", 1)]
    [InlineData("data-resolution=\"0.5\"", 0.5)]
    public void Soft_art_is_rasterised_at_the_share_of_its_size_that_its_file_gives(string attribute, float share)
    {
        var sprite = Glow(attribute);

        var tracing = Tracing.Of(sprite, Tracing.StepOf(sprite, SeenScale));

        // A raster may be up to one step finer than asked, and has a pixel of padding on each side.
        var side = tracing.Pixels.Width - 2;
        // The art is two units wide, so at 100 pixels a unit the least side is 200 for a share of
        // 1 and 100 for 0.5. The last + 1 allows for rounding up.
        Assert.InRange(side, SeenScale * share * 2, SeenScale * share * 2 * Tracing.ScaleOf(1) + 1);
        Assert.Equal(sprite.Bounds.Width, tracing.Bounds.Width, 0.05f);
    }

    /// <summary>
    /// Zero lies outside the range as well, and text that is no number is refused in the same way.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1.5")]
    [InlineData("half")]
    public void A_resolution_outside_the_unit_range_is_refused_by_name(string value)
    {
        var error = Assert.Throws<InvalidDataException>(() => Glow($"data-resolution=\"{value}\""));
        Assert.Contains("glow", error.Message);
    }

    private static Sprite Glow(string attribute) => Sprite.FromSvg("glow", $"""
        <svg xmlns="http://www.w3.org/2000/svg" {attribute} viewBox="-100 -100 200 200">
          <circle r="98" fill="#fff"/>
        </svg>
        """);
}
