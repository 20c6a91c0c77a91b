namespace Morrowkettle.Game.UI;

/// <summary>A view round a slider.</summary>
public sealed class SliderUI : UIBase
{
    public float Value => Slider.Value;

    private Slider Slider => field ??= Require<Slider>();

    public void SetValue(float value) => Slider.Value = value;

    /// <summary>Sets the value at once, like <see cref="SetValue"/>.</summary>
    public void SetValueTween(float value) => SetValue(value);

    public void SetFillColor(Color color) => Slider.Fill?.Color = color;
}
