namespace Morrowkettle.Engine.UI;

/// <summary>
/// The root of a screen: a rectangle as large as the display, drawn over the world. They do not nest.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is in front. Among equals, the one enabled last is.</summary>
    [Authored] public int Order { get; private set; }

    /// <summary>
    /// Makes this a camera canvas: it lies behind all overlays, and shows only while the camera is on.
    /// </summary>
    [Authored] public Camera? Camera { get; private set; }

    internal bool IsShowing => Camera is null or { IsActiveAndEnabled: true };

    internal bool IsBehind(Canvas other) =>
        Camera is null == other.Camera is null ? Order < other.Order : Camera is not null;

    protected override void OnEnable() => UISystem.Current.Add(this);

    protected override void OnDisable() => UISystem.Current.Remove(this);
}
