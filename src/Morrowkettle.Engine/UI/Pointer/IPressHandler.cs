namespace Morrowkettle.Engine.UI;

/// <summary>Hears a press begin and end. It also ends when it turns into a drag of something else.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
