/*
 * Keeps one row of ignored-layer bits per layer, filled once at construction and read by Collide.
 */
namespace Tamblewick.Engine;

/// <summary>Which layers collide. Every pair does, unless it is named here.</summary>
public sealed class CollisionMatrix
{
    readonly uint[] ignored = new uint[32];

    public CollisionMatrix(params ReadOnlySpan<(Layer Layer, LayerMask Ignores)> rules)
    {
        foreach (var (layer, ignores) in rules)
        {
            ignored[(int)layer] |= ignores.Bits;
            // Mirrors the rule into each ignored layer's row, since Collide reads only a's row.
            foreach (var other in Enum.GetValues<Layer>().Where(ignores.Contains))
                ignored[(int)other] |= 1u << (int)layer;
        }
    }

    public bool Collide(Layer a, Layer b) => !new LayerMask(ignored[(int)a]).Contains(b);
}
