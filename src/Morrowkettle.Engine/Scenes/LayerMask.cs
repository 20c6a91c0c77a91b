/*
 * Packs a set of layers into one int, bit n standing for layer n, so joining and testing sets are
 * single bit operations.
 */
namespace Morrowkettle.Engine.Scenes;

/// <summary>A set of the 32 layers. Authored as a layer name or a list of them.</summary>
public readonly record struct LayerMask(int Bits) : IAuthoredValue<LayerMask>
{
    public static readonly LayerMask None = new(0);
    /// <summary>
    /// -1 has all 32 bits set.
    /// </summary>
    public static readonly LayerMask All = new(-1);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask Read(ContentNode node, ContentLibrary library) =>
        node.IsList ? Of([.. node.Items.Select(library.ReadLayer)]) : Of(library.ReadLayer(node));

    /// <summary>
    /// The shift binds before the &amp;. Layer 31 is the sign bit, so the test must be != 0, not
    /// &gt; 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
