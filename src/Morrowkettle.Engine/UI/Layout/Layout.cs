using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.UI;

/// <summary>Places and sizes the active children of its object, in their order.</summary>
public abstract class Layout : Component, IContentSize
{
    private readonly List<UIRect> members = [];

    [Authored] public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    [Authored] public Anchor Align { get; set; } = Anchor.Center;

    public abstract float PreferredWidth();

    public abstract float PreferredHeight(float width);

    internal void Arrange(Vector2 size) => Arrange(Padding.Inside(Rect.Around(Vector2.Zero, size)));

    private protected abstract void Arrange(Rect area);

    private protected ReadOnlySpan<UIRect> GatherMembers()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf && UIRect.Of(child) is { IgnoreLayout: false } member)
                members.Add(member);
        }

        return CollectionsMarshal.AsSpan(members);
    }
}
