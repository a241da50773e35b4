/*
 * Parses a rig's SVG once per name and shares the result among the callers of Load. The
 * constructor walks the nested groups with ReadBone, which lists the bones, parents before
 * children, and hands runs of shapes to AddPiece to become self-contained SVG texts. Palettes come
 * last, since ReadPalette can only recolour pieces that are already listed.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Animation;

/// <summary>A rig file taken apart: its named groups as bones, and their shapes as pieces in drawing order.</summary>
internal sealed class Skeleton
{
    private static readonly ConcurrentDictionary<string, Lazy<Skeleton>> loaded = new();

    private readonly XElement svg;

    private Skeleton(string name)
    {
        svg = XElement.Load(Sprites.PathOf($"Rigs/{name}"));
        Bounds = Sprite.FromSvg(name, svg).Bounds;
        ReadBone(svg, parent: null);
        foreach (var palette in svg.Descendants().Where(element => element.Attribute("data-swap") is not null))
            ReadPalette(palette);
    }

    public Rect Bounds { get; }

    public List<Bone> Bones { get; } = [];

    public List<RigPiece> Pieces { get; } = [];

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy is asked for
    /// its value, so one Skeleton is built per name.
    /// </summary>
    public static Skeleton Load(string name) =>
        loaded.GetOrAdd(name, static key => new(() => new Skeleton(key))).Value;

    public int? FindBone(string name) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and var found ? found : null;

    private static string[] Words(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private static bool IsBone(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") is not null;

    private static bool IsSkinned(XElement element) =>
        element.Attribute("data-skin") is not null || element.Attribute("data-slot") is not null;

    private void ReadBone(XElement group, int? parent)
    {
        var index = Bones.Count;
        // SVG's y axis points down, so "3,4" becomes (3, -4) before scaling; any count of words
        // other than two leaves the pivot at zero.
        var pivot = Words(group, "data-pivot") is [var x, var y]
            ? new Vector2(float.Parse(x), -float.Parse(y)) / Sprite.SvgUnitsPerUnit
            : Vector2.Zero;
        Bones.Add(new Bone((string?)group.Attribute("id"), parent, pivot, group.Attribute("data-hidden") is not null));

        List<XElement> plain = [];
        foreach (var child in group.Elements().Where(child => child.Name.LocalName is not ("defs" or "metadata")))
        {
            if (!IsBone(child) && !IsSkinned(child))
            {
                plain.Add(child);
                continue;
            }

            // The shapes gathered so far must become a piece before the bone or skinned child
            // does, or they would be drawn over it instead of under it.
            AddPiece(index, plain);
            plain = [];
            if (IsBone(child))
                ReadBone(child, index);
            else
                AddPiece(index, [child]);
        }

        AddPiece(index, plain);
    }

    private void AddPiece(int bone, List<XElement> shapes)
    {
        if (shapes is not [var first, ..])
            return;

        // Copies of the groups above keep the strokes and fills that the shapes inherit.
        var piece = new XElement(svg.Name.Namespace + "g", shapes);
        // Runs from the nearest group outwards, so each wrapper encloses the one before. The first
        // shape still has its ancestors, because XElement copies shapes that already have a
        // parent.
        foreach (var group in first.Ancestors().TakeWhile(ancestor => ancestor != svg))
            piece = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), piece);
        var file = new XElement(svg.Name, svg.Attributes(), svg.Elements(svg.Name.Namespace + "defs"), piece);
        Pieces.Add(
            new RigPiece(bone, (string?)first.Attribute("data-slot"), Words(first, "data-skin"), file.ToString()));
    }

    private void ReadPalette(XElement palette)
    {
        // A word such as "a:b" gives the pair (a, b). AddPalette applies the pairs in order, so a
        // later swap also sees what earlier ones wrote.
        var swaps = Words(palette, "data-swap").Select(swap => swap.Split(':')).Select(pair => (pair[0], pair[1]));
        foreach (var skin in Words(palette, "data-skin"))
        {
            foreach (var piece in Pieces)
                piece.AddPalette(skin, swaps);
        }
    }

    /// <summary>A joint. The first is the file itself and has neither name nor parent.</summary>
    public readonly record struct Bone(string? Name, int? Parent, Vector2 Pivot, bool IsHidden);
}
