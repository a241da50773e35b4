/*
 * Packs layers into the bits of one number: layers 1 and 3 give 10.
 */
namespace Wyldhollow.Engine.Physics;

/// <summary>A set of object layers, numbered 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// A shift uses the low five bits of the layer, so 32 would count as 0.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
