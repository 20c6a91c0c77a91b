/*
 * Offers the start of a drag to both itself and the nearest scroll view above it, then lets the
 * first move decide which one keeps it. The loser's drag is ended at once, and later moves go to
 * the winner alone. The outer view's detector, if there is one, is told along with it.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A scroll view inside another, which gets the drags that set out along its own axis.</summary>
public sealed class NestedScroll : ScrollView
{
    private ScrollView? outerScroll;
    private ScrollDetector? outerScrollDetector;
    private bool sendToOuter;
    private bool enteringDrag;

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        outerScroll?.OnPotentialDrag(pointer);
        base.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        enteringDrag = true;
        outerScroll?.OnBeginDrag(pointer);
        outerScrollDetector?.OnBeginDrag(pointer);
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (enteringDrag && outerScroll is not null)
        {
            var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
            // A move of (30, 10) goes to a horizontal outer view and stays here under a vertical
            // one. Equal distances count as vertical.
            sendToOuter = moved.X > moved.Y == outerScroll.Horizontal;
            EndDragOf(outer: !sendToOuter, pointer);
        }

        enteringDrag = false;
        if (sendToOuter)
        {
            outerScroll?.OnDrag(pointer);
            outerScrollDetector?.OnDrag(pointer);
        }
        else
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        EndDragOf(outer: sendToOuter, pointer);
        sendToOuter = false;
    }

    protected override void OnCreate()
    {
        // Searching from the parent keeps this view from finding itself.
        outerScroll = Transform.Parent?.SceneObject.GetComponentInParent<ScrollView>();
        outerScrollDetector = outerScroll?.GetComponent<ScrollDetector>();
    }

    private void EndDragOf(bool outer, PointerEvent pointer)
    {
        if (outer)
        {
            outerScroll?.OnEndDrag(pointer);
            outerScrollDetector?.OnEndDrag(pointer);
        }
        else
        {
            base.OnEndDrag(pointer);
        }
    }
}
