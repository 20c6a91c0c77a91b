namespace Morrowkettle.Engine.Physics;

/// <summary>Which layers meet, both as solids and through triggers. Without a settings file all of them do.</summary>
public sealed class CollisionMatrix : IAsset<CollisionMatrix>
{
    /// <summary>
    /// The name of the settings file: a map from a layer to the layers it meets, each pair given once.
    /// </summary>
    public const string Name = "collisions";

    private readonly int[] partners = new int[32];

    public static CollisionMatrix Load(ContentLibrary library, string name)
    {
        var matrix = new CollisionMatrix();
        var path = $"settings/{name}.yaml";
        if (!library.Has(path))
        {
            Array.Fill(matrix.partners, LayerMask.All.Bits);
            return matrix;
        }

        foreach (var (key, value) in library.ReadYaml(path).Entries)
        {
            var layer = library.ReadLayer(value.NewText(key));
            foreach (var other in value.Items.Select(library.ReadLayer))
            {
                matrix.partners[layer] |= 1 << other;
                matrix.partners[other] |= 1 << layer;
            }
        }

        return matrix;
    }

    /// <summary>The layers that this one meets, a bit for each.</summary>
    internal int PartnersOf(int layer) => partners[layer];
}
