namespace Morrowkettle.Game.UI;

/// <summary>Shows an immunity gauge as a fill whose colour follows its value.</summary>
public sealed class BattleImmunityUI : UIBase
{
    [Authored] private float duration = 0.2f;
    [Authored] private Image fillImage = null!;

    /// <summary>Two or more colours, spread evenly from empty to full.</summary>
    [Authored] private Color[] gradient = [Color.Red, Color.White];

    private GlobalStat? immunity;

    [Authored] public Label? ImmunityTxt { get; private set; }

    public void SetImmunity(GlobalStat? value)
    {
        immunity?.ValueChanged -= HandleValueChanged;
        immunity = value;
        immunity?.ValueChanged += HandleValueChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (immunity?.NormalizedValue is not { } share)
            return;

        fillImage.DoFillAmount(share, duration);
        var at = share * (gradient.Length - 1);
        var stop = Math.Clamp((int)at, 0, gradient.Length - 2);
        fillImage.Color = Color.Lerp(gradient[stop], gradient[stop + 1], at - stop);
    }

    private void HandleValueChanged(object? sender, StatEventArgs e) => UpdateUI();
}
