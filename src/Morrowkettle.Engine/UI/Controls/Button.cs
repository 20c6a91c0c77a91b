namespace Morrowkettle.Engine.UI;

/// <summary>Reports clicks on its rectangle. It has no looks of its own.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
