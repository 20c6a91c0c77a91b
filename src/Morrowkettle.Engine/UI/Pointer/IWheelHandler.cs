namespace Morrowkettle.Engine.UI;

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}
