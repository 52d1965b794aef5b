/*
 * Packs layers into 32 bits, one for each numeric layer value, which must stay below 32 because
 * shift counts wrap.
 */
namespace Tamblewick.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << (int)layer);

    /// <summary>
    /// Repeats are harmless: Default (0) and Player (2) give 1 | 4 = 5.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << (int)layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits >> (int)layer & 1) != 0;
}
