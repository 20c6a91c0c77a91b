/*
 * Passes each drag call straight to the matching event; NestedScroll also calls these methods
 * directly, for drags that start on the inner view.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Turns the drags and wheel turns on its object into events.</summary>
public sealed class ScrollDetector : Component, IDragHandler, IWheelHandler
{
    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? EndDrag;

    public event Action? Scroll;

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);

    /// <summary>
    /// Listeners learn that the wheel turned, but get no pointer.
    /// </summary>
    public void OnScroll(PointerEvent pointer) => Scroll?.Invoke();
}
