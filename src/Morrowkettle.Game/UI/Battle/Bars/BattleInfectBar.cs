namespace Morrowkettle.Game.UI;

/// <summary>Shows the boss's infection gauge, with a marker that rides the edge of the fill.</summary>
public sealed class BattleInfectBar : Bar
{
    private const float FillSeconds = 0.5f;

    /// <summary>The share at either end in which the marker would stick out of the bar.</summary>
    private const float MarkerMargin = 0.1f;

    [Authored] private Image fillImg = null!;
    [Authored] private UIRect? effectRt = null;

    private StatBase? stat;
    private Tween? filling;

    public void SetStat(StatBase? newStat)
    {
        stat?.ValueChanged -= HandleValueChanged;
        stat = newStat;
        stat?.ValueChanged += HandleValueChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (stat is not null)
            FillTo(stat.NormalizedValue);
    }

    /// <summary>Moves the fill to a share from 0 to 1.</summary>
    public void FillTo(float share)
    {
        filling?.Stop();
        filling = fillImg.DoFillAmount(share, FillSeconds);
        if (effectRt is null)
            return;

        effectRt.SceneObject.SetActive(share is > MarkerMargin and < 1 - MarkerMargin);
        effectRt.AnchorMin = effectRt.AnchorMin with { X = share };
        effectRt.AnchorMax = effectRt.AnchorMax with { X = share };
    }

    public override void Reset()
    {
        SetStat(null);
        filling?.Stop();
        fillImg.FillAmount = 0;
        base.Reset();
    }

    private void HandleValueChanged(object? sender, StatEventArgs args) => UpdateUI();
}
