namespace Morrowkettle.Engine.UI;

/// <summary>A value from 0 to 1, shown by a fill and a handle, and set by pressing or dragging along it.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored] private float value;

    /// <summary>Moves along its parent, which is the slider's track.</summary>
    [Authored] private UIRect? handle;

    public event Action<float>? ValueChanged;

    [Authored] public Image? Fill { get; private set; }

    public bool DragsAtOnce => true;

    public float Value
    {
        get => value;
        set
        {
            value = FillPainter.Clamp(value);
            if (this.value == value)
                return;

            this.value = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPotentialDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = UIRect.Of(handle?.Transform.Parent ?? Transform).ScreenRect;
        Value = (pointer.Position.X - track.Min.X) / track.Width;
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        Fill?.FillAmount = value;
        if (handle is null)
            return;

        handle.AnchorMin = handle.AnchorMin with { X = value };
        handle.AnchorMax = handle.AnchorMax with { X = value };
    }
}
