namespace Morrowkettle.Engine.Graphics;

/// <summary>Has a place in the drawing order: by layer, then order, then height, then the order of making.</summary>
public abstract class Sorted : Component
{
    private static long made;

    [Authored] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    [Authored] public int SortingOrder { get; set; }

    internal long Sequence { get; } = Interlocked.Increment(ref made);

    internal float Depth => SortingLayer == SortingLayer.Default ? -Transform.Position.Y : 0;
}
