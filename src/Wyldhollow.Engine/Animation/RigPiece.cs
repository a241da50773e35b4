/*
 * Keeps a bone's shapes as SVG text and cuts a sprite from it only when a lazy value is read, once
 * for the plain look and once for each recolouring.
 */
using System.Xml.Linq;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Animation;

/// <summary>Shapes that move with one bone, with their recolourings. Each is cut out when it is first drawn.</summary>
internal sealed class RigPiece(int bone, string? slot, string[] skins, string svg)
{
    private readonly Lazy<Sprite?> plain = new(() => Cut(svg));
    private readonly Dictionary<string, Lazy<Sprite?>> recoloured = [];

    public int Bone => bone;

    public string? Slot => slot;

    public string[] Skins => skins;

    public bool Knows(string skin) => skins.Contains(skin) || recoloured.ContainsKey(skin);

    public void AddPalette(string skin, IEnumerable<(string From, string To)> swaps)
    {
        var painted = swaps.Aggregate(svg, (text, swap) => text.Replace(swap.From, swap.To));
        // A palette that changes nothing here adds no entry, so SpriteFor passes over that skin to
        // an earlier worn one or to the plain look.
        if (painted != svg)
            recoloured[skin] = new(() => Cut(painted));
    }

    public Lazy<Sprite?> SpriteFor(IEnumerable<string> worn) =>
        worn.LastOrDefault(recoloured.ContainsKey) is { } skin ? recoloured[skin] : plain;

    private static Sprite? Cut(string text)
    {
        // Skeleton writes the shapes as the last child, after any defs.
        var file = XElement.Parse(text);
        return SvgParts.Cut(file, file.Elements().Last());
    }
}
