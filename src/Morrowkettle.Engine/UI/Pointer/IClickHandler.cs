namespace Morrowkettle.Engine.UI;

/// <summary>Hears a press that ends on the object it began on, without having become a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
