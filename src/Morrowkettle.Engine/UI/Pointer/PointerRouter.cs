/*
 * Compares the mouse with the previous frame's PointerEvent, finds the topmost object once, and
 * derives hover, press, drag, release and wheel events from it. A press fixes up to three
 * receivers, one each for press, drag and click, which may be different objects. They stay fixed
 * until the release, except that a starting drag cancels the click and may end the press early.
 * Send delivers every event and keeps one failing handler from stopping the rest.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>Turns the pointer's state, frame by frame, into events for the objects under it.</summary>
internal sealed class PointerRouter(UISystem ui)
{
    // In canvas pixels.
    private const float DragThreshold = 20;

    private PointerEvent pointer;
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    /// <summary>What the running press will click if it ends there.</summary>
    public SceneObject? Held { get; private set; }

    public void Update()
    {
        // The press position is carried from event to event until the next press, as Drag measures
        // from it.
        var pressPosition = Mouse.WasPressed ? Mouse.Position : pointer.PressPosition;
        pointer = new PointerEvent(Mouse.Position, pressPosition, Mouse.Position - pointer.Position, Mouse.Wheel);
        // With a still pointer nothing is looked up, so an object that moves under it is not
        // hovered until the next input.
        if (pointer.Delta == Vector2.Zero && pointer.Wheel == Vector2.Zero && !Mouse.WasPressed && !Mouse.WasReleased)
            return;

        var target = ui.TopmostAt(pointer.Position);
        Hover(Nearest<IHoverHandler>(target));
        if (Mouse.WasPressed)
            Press(target);
        else if (pointer.Delta != Vector2.Zero)
            Drag();
        // Not an else: a press and release in one frame must both be handled, and a last move
        // reaches Drag before the drag ends.
        if (Mouse.WasReleased)
            Release(target);
        if (pointer.Wheel != Vector2.Zero)
            Send<IWheelHandler>(Nearest<IWheelHandler>(target), static (handler, at) => handler.OnScroll(at));
    }

    // A disabled handler still counts, so that a click on a locked button does not fall to whatever holds it.
    private static SceneObject? Nearest<T>(SceneObject? target) where T : class, IPointerHandler =>
        (target?.GetComponentInParent<T>() as Component)?.SceneObject;

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Send<IHoverHandler>(hovered, static (handler, at) => handler.OnPointerExit(at));
        hovered = target;
        Send<IHoverHandler>(hovered, static (handler, at) => handler.OnPointerEnter(at));
    }

    private void Press(SceneObject? target)
    {
        // For a button inside a draggable list, pressed and Held can be the button while dragged
        // is the list.
        pressed = Nearest<IPressHandler>(target);
        dragged = Nearest<IDragHandler>(target);
        Held = Nearest<IClickHandler>(target);
        Send<IPressHandler>(pressed, static (handler, at) => handler.OnPointerDown(at));
        Send<IDragHandler>(dragged, static (handler, at) => handler.OnPotentialDrag(at));
    }

    private void Drag()
    {
        if (dragged?.GetComponent<IDragHandler>() is not { } first)
            return;

        // The distance counts only until the drag begins: 12 across and 16 up is exactly 20 and
        // starts it. After that, moving back near the press position still drags.
        if (!isDragging)
        {
            if (!first.DragsAtOnce && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            (isDragging, Held) = (true, null);
            // An object that takes both press and drag stays pressed until the release.
            if (pressed != dragged)
                EndPress();
            Send<IDragHandler>(dragged, static (handler, at) => handler.OnBeginDrag(at));
        }

        Send<IDragHandler>(dragged, static (handler, at) => handler.OnDrag(at));
    }

    private void Release(SceneObject? target)
    {
        // Losing the focus lets go of the pointer too, but the player chose nothing.
        var clicked = Held == Nearest<IClickHandler>(target) && InputSystem.Current.HasFocus ? Held : null;
        // Only a drag that really began gets OnEndDrag; one that stayed under the threshold had
        // just OnPotentialDrag.
        var dropped = isDragging ? dragged : null;
        (Held, dragged, isDragging) = (null, null, false);
        EndPress();
        Send<IClickHandler>(clicked, static (handler, at) => handler.OnPointerClick(at));
        Send<IDragHandler>(dropped, static (handler, at) => handler.OnEndDrag(at));
    }

    private void EndPress()
    {
        // Clearing pressed makes a second call harmless, so a press ended by a drag gets no second
        // OnPointerUp at the release.
        Send<IPressHandler>(pressed, static (handler, at) => handler.OnPointerUp(at));
        pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class, IPointerHandler
    {
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } component and T handler))
                continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, component);
            }
        }
    }
}
