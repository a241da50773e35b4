using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class PlateTests : WidgetBench
{
    private const float Width = 600;
    private const float Height = 90;
    private const float Shadow = 6;

    // What antialiased edges may differ by, drawn from a raster or straight from the vectors.
    private const float EdgeTolerance = 0.1f;

    private static readonly PlateStyle Thick = new(Color.Hex(0xf4e3c1), Radius: 24)
    {
        Outline = Color.Hex(0x5a3b22),
        OutlineWidth = 4,
        Lip = Color.Hex(0xc79a62),
        LipHeight = 8,
        Gloss = Color.White.WithAlpha(0.6f),
        Shadow = Shadow,
    };

    [Theory]
    [InlineData(1f)]
    [InlineData(0.55f)]
    public void A_plate_stretched_from_its_raster_looks_as_its_vectors_do(float fill)
    {
        Show(Boxed(Width, Height).With(new Plate(Thick) { FillAmount = fill }, out var plate));
        using var sliced = Screenshot.Take();

        // A glint that has all but left the plate makes it draw its vectors, and adds nothing that shows.
        plate.Shine = 1 - 1e-6f;
        Step();
        using var vectors = Screenshot.Take();

        var worst = 0f;
        for (var y = -Height / 2 - Shadow - 2; y <= Height / 2 + 2; y++)
        {
            for (var x = -Width / 2 - 2; x <= Width / 2 + 2; x++)
                worst = MathF.Max(worst, Difference(sliced[Middle + new Vector2(x, y)], vectors[Middle + new Vector2(x, y)]));
        }

        Assert.InRange(worst, 0, EdgeTolerance);
    }
}
