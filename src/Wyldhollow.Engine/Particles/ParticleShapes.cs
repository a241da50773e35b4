/*
 * Builds a shared set of sprites from small SVG fragments, once, when the static fields
 * initialize. Each fragment goes through one helper that adds the same white group and a 100-unit
 * view box centred on the origin, so coordinates run from -50 to 50.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Particles;

/// <summary>White shapes a unit wide, to be tinted.</summary>
public static class ParticleShapes
{
    public static readonly Sprite Dot = Make("dot", """<circle r="50"/>""");

    /// <summary>
    /// Half the stroke lies outside the radius, so the ring reaches 47 + 2 = 49 and stays within
    /// the view box.
    /// </summary>
    public static readonly Sprite Ring = Make(
        "ring", """<ellipse rx="47" ry="23" fill="none" stroke="#fff" stroke-width="4"/>""");

    public static readonly Sprite Spark = Make("spark", """<path d="M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z"/>""");

    public static readonly Sprite Chip = Make("chip", """<path d="M-48-12L-10-34L46-20L34 24L-28 30Z"/>""");

    public static readonly Sprite Leaf = Make("leaf", """<path d="M-50 0Q-5-48 50 0Q-5 48-50 0Z"/>""");

    public static readonly Sprite Puff = Make(
        "puff",
        """
        <circle cx="-22" cy="10" r="27"/><circle cx="22" cy="12" r="26"/>
        <circle cy="-12" r="33"/><circle cy="16" r="26"/>
        """);

    private static Sprite Make(string name, string shapes) => Sprite.FromSvg(
        name,
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"><g fill="#fff">{shapes}</g></svg>""");
}
