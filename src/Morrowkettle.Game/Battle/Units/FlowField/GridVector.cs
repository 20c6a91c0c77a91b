namespace Morrowkettle.Game.Battle;

/// <summary>A place on a grid, or a step across it, in whole cells.</summary>
public readonly record struct GridVector(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
