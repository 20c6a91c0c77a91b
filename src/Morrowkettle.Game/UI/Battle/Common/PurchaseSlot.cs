namespace Morrowkettle.Game.UI;

/// <summary>Something on sale: a slot with one button.</summary>
public abstract class PurchaseSlot : PurseView
{
    [Authored] public ButtonUI Btn { get; private set; } = null!;

    public abstract void UpdateUI();

    protected abstract void OnClicked();

    protected override void OnVitaminChanged() => UpdateUI();

    protected override void OnEnable()
    {
        base.OnEnable();
        Btn.OnButtonClicked += HandleClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Btn.OnButtonClicked -= HandleClicked;
    }

    private void HandleClicked(object? sender, ButtonEventArgs e) => OnClicked();
}
