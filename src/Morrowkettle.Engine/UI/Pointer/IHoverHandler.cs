namespace Morrowkettle.Engine.UI;

/// <summary>Hears the pointer come and go, pressed or not.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
