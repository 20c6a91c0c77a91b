namespace Morrowkettle.Engine.UI;

/// <summary>Hears a press that moves, wherever it goes.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>The slightest move drags; otherwise the pointer may slip a little and still click.</summary>
    bool DragsAtOnce => false;

    /// <summary>A press has begun that may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
