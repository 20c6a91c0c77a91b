namespace Morrowkettle.Engine.Graphics;

/// <summary>A pass drawn over the world, in canvas pixels.</summary>
public interface IOverlay
{
    /// <summary>Higher is in front; equals are drawn in the order they were added.</summary>
    int Order { get; }

    void Draw(DrawList list);
}
