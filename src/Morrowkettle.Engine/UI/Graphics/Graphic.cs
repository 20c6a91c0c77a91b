namespace Morrowkettle.Engine.UI;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component, IContentSize
{
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer from reaching what lies behind. Controls do so without it.</summary>
    [Authored] public bool BlocksPointer { get; set; }

    public UIRect UIRect => field ??= UIRect.Of(this);

    public virtual float PreferredWidth() => 0;

    public virtual float PreferredHeight(float width) => 0;

    /// <summary>
    /// Whether a press inside the rectangle counts; the point runs from (0, 0), bottom left, to (1, 1).
    /// </summary>
    protected internal virtual bool IsSolidAt(Vector2 point) => true;

    /// <param name="list">Already in the object's own space.</param>
    /// <param name="rect">The object's rectangle.</param>
    /// <param name="color">Its own colour, faded by the groups above it.</param>
    /// <param name="material">The grey material while it is greyed out.</param>
    protected internal abstract void Draw(DrawList list, Rect rect, Color color, Material? material);
}
