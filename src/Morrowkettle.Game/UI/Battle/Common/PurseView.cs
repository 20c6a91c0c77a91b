namespace Morrowkettle.Game.UI;

/// <summary>A view with prices on it, which hears of every change to the hero's vitamins while it is enabled.</summary>
public abstract class PurseView : UIBase
{
    // Remembered, because the hero may have left the field by the time the view is disabled.
    private Item? purse;

    protected abstract void OnVitaminChanged();

    protected override void OnEnable()
    {
        purse = BattleViews.Hero?.Vitamin;
        purse?.OnAmountChanged += HandleVitaminChanged;
    }

    protected override void OnDisable()
    {
        purse?.OnAmountChanged -= HandleVitaminChanged;
        purse = null;
    }

    private void HandleVitaminChanged(object? sender, EventArgs e) => OnVitaminChanged();
}
