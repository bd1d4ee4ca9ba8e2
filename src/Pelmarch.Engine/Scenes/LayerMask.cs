/*
 * Holds a set of layers as bits, where bit n stands for the layer with index n.
 */
namespace Pelmarch.Engine.Scenes;

/// <summary>A set of up to 64 layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);

    /// <summary>
    /// Needs an index below 64: C# uses only the low six bits of the shift count, so 64 would land
    /// on bit 0.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1UL << layer.Index);

    public static implicit operator LayerMask(string layerName) => Layer.Named(layerName);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        ulong bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1UL << layer.Index;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;: Bits 5 holds layers 0 and 2, and for index 2 gives 5
    /// &gt;&gt; 2 = 1, then 1 &amp; 1 = 1.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
