namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Something the camera sees. It is drawn while enabled; an override of a hook must call this class's.
/// </summary>
public abstract class Drawable : Sorted
{
    private SortingGroup? group;

    /// <summary>Round all it draws, in its own units; null is never culled.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>Its index among the enabled drawables.</summary>
    internal int Slot { get; set; }

    /// <summary>The group that sorts it, or else itself.</summary>
    internal Sorted SortedAs => group is { IsActiveAndEnabled: true }
        && (SortingLayer == SortingLayer.Default || SortingLayer == group.SortingLayer) ? group : this;

    /// <summary>Draws in the object's own units, which the list's transform is already set to.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        group = GetComponentInParent<SortingGroup>();
        RenderSystem.Current.Add(this);
    }

    protected override void OnDisable() => RenderSystem.Current.Remove(this);

    protected internal override void OnParentChanged() => group = GetComponentInParent<SortingGroup>();
}
