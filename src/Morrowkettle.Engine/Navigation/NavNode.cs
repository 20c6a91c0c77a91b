namespace Morrowkettle.Engine.Navigation;

/// <summary>A walkable cell. Cells of one area can reach each other; areas hold until the obstacles change.</summary>
public readonly record struct NavNode(Vector2 Position, int Area);
