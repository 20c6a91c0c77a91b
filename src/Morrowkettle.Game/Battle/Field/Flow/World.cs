namespace Morrowkettle.Game.Battle;

/// <summary>The rectangle of the playing field.</summary>
public sealed class World : Component
{
    private static readonly Vector2 Margin = new(2);

    [Authored] public Transform? Boundary { get; private set; }

    [Authored] public float WorldSizeXMin { get; private set; } = -9;

    [Authored] public float WorldSizeXMax { get; private set; } = 9;

    [Authored] public float WorldSizeYMin { get; private set; } = 9;

    [Authored] public float WorldSizeYMax { get; private set; } = 85;

    [Authored] public float BoundaryOffsetX { get; private set; } = 2;

    [Authored] public float BoundaryOffsetY { get; private set; } = 2;

    /// <summary>The nearest point that is at least two units inside the field.</summary>
    public Vector2 GetReachablePoint(Vector2 point) => Vector2.Clamp(
        point, new Vector2(WorldSizeXMin, WorldSizeYMin) + Margin, new Vector2(WorldSizeXMax, WorldSizeYMax) - Margin);
}
