namespace Morrowkettle.Engine.UI;

/// <summary>A check box: a click turns it on or off, and its mark shows while it is on.</summary>
public sealed class Toggle : Control, IClickHandler
{
    [Authored] private bool isOn;
    [Authored] private SceneObject? mark;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            mark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => mark?.SetActive(isOn);
}
