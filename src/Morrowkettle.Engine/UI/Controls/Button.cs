namespace Morrowkettle.Engine.UI;

/// <summary>Reports clicks on its rectangle. It has no looks of its own.</summary>
public sealed class Button : Control, IClickHandler
{
    [Authored] private CallList onClick = CallList.Empty;

    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        Clicked?.Invoke();
        onClick.Invoke();
    }
}
