namespace Morrowkettle.Game.UI;

/// <summary>
/// Scrolls a list so that an item is in its middle, as far as its ends allow. Axis 0 is x and 1 is y.
/// </summary>
public static class UIExtensions
{
    public static Rect TransformBoundsTo(this UIRect? source, Transform target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of the whole scroll; 0 for a list that fits its view.</summary>
    public static float NormalizeScrollDistance(this ScrollView scroll, int axis, float distance) =>
        scroll.HiddenSize[axis] is > 0 and var hidden ? distance / hidden : 0;

    public static void ScrollToCeneterHorizontally(this ScrollView scroll, UIRect item) =>
        scroll.HorizontalNormalizedPosition = Centring(scroll, item, 0, scroll.HorizontalNormalizedPosition);

    public static void ScrollToCeneterVertically(this ScrollView scroll, UIRect item) =>
        scroll.VerticalNormalizedPosition = Centring(scroll, item, 1, scroll.VerticalNormalizedPosition);

    public static Tween ScrollToCeneterHorizontallySmoothly(this ScrollView scroll, UIRect item, float duration)
    {
        var from = scroll.HorizontalNormalizedPosition;
        var to = Centring(scroll, item, 0, from);
        return Tween.Value(scroll.SceneObject, from, to, duration, at => scroll.HorizontalNormalizedPosition = at);
    }

    private static float Centring(ScrollView scroll, UIRect item, int axis, float position)
    {
        var distance = scroll.Viewport.Rect.Center - item.TransformBoundsTo(scroll.Transform).Center;
        return Math.Clamp(position - scroll.NormalizeScrollDistance(axis, distance[axis]), 0, 1);
    }
}
