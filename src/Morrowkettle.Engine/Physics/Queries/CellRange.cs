namespace Morrowkettle.Engine.Physics;

/// <summary>The cells of a <see cref="SpatialHash{T}"/> that an area covers, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinY, int MaxX, int MaxY)
{
    /// <summary>The hash wraps round after this many cells each way, so the world needs no bounds.</summary>
    public const int Period = 64;

    private const float CellSize = 4;

    public int Count => (MaxX - MinX + 1) * (MaxY - MinY + 1);

    public static CellRange Around(Vector2 center, Vector2 extent)
    {
        var minX = CellOf(center.X - extent.X);
        var minY = CellOf(center.Y - extent.Y);
        return new CellRange(
            minX,
            minY,
            Math.Min(CellOf(center.X + extent.X), minX + Period - 1),
            Math.Min(CellOf(center.Y + extent.Y), minY + Period - 1));
    }

    public static int BucketOf(int x, int y) => (x & (Period - 1)) + (y & (Period - 1)) * Period;

    private static int CellOf(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));
}
