using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Graphics;

/// <summary>A frame's triangles in drawing order, cut into one batch for each draw call.</summary>
internal sealed class Mesh
{
    private readonly List<Corner> corners = new(8192);
    private readonly List<int> indices = new(12288);
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Three to a triangle, counted from their batch's first corner.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public AtlasPage? CurrentPage => batches.Count > 0 ? batches[^1].Page : null;

    public void Clear()
    {
        corners.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex shape.</summary>
    public void Add(AtlasPage page, Rect clip, ReadOnlySpan<Corner> shape)
    {
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Clip != clip)
            batches.Add(new Batch(page, clip, corners.Count, 0, indices.Count, 0));
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        var first = batch.CornerCount;
        corners.AddRange(shape);
        for (var i = 2; i < shape.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }

        batch.CornerCount += shape.Length;
        batch.IndexCount += (shape.Length - 2) * 3;
    }

    /// <summary>In device pixels from the top left, with a premultiplied colour; laid out as SDL takes it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Corner(Vector2 Position, Vector4 Color, Vector2 Uv);

    /// <summary><see cref="Clip"/> is in whole device pixels from the top left.</summary>
    public record struct Batch(
        AtlasPage Page, Rect Clip, int FirstCorner, int CornerCount, int FirstIndex, int IndexCount);
}
