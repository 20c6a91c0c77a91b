namespace Morrowkettle.Game.UI;

/// <summary>Something on sale: a slot with one button, whose price follows the hero's vitamins.</summary>
public abstract class PurchaseSlot : UIBase
{
    // Remembered, because the hero may have left the field by the time the slot is disabled.
    private Item? purse;

    [Authored] public ButtonUI Btn { get; private set; } = null!;

    public abstract void UpdateUI();

    protected abstract void OnClicked();

    protected virtual void OnVitaminChanged() => UpdateUI();

    protected override void OnEnable()
    {
        purse = BattleViews.Hero?.Vitamin;
        purse?.OnAmountChanged += HandleVitaminChanged;
        Btn.OnButtonClicked += HandleClicked;
    }

    protected override void OnDisable()
    {
        purse?.OnAmountChanged -= HandleVitaminChanged;
        Btn.OnButtonClicked -= HandleClicked;
    }

    private void HandleVitaminChanged(object? sender, EventArgs e) => OnVitaminChanged();

    private void HandleClicked(object? sender, ButtonEventArgs e) => OnClicked();
}
