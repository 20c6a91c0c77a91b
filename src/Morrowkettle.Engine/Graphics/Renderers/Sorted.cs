namespace Morrowkettle.Engine.Graphics;

/// <summary>Has a place in the drawing order: by layer, then order, then height, then the order of making.</summary>
public abstract class Sorted : Component
{
    private static long made;

    [Authored] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    [Authored] public int SortingOrder { get; set; }

    /// <summary>Whether height counts, which it does only on the default layer.</summary>
    [Authored] public bool SortByY { get; set; } = true;

    /// <summary>From the object's position to where it touches the ground, in world units.</summary>
    [Authored] public float SortOffset { get; set; }

    internal long Sequence { get; } = Interlocked.Increment(ref made);

    internal float Depth => SortByY && SortingLayer == SortingLayer.Default ? -(Transform.Position.Y + SortOffset) : 0;
}
