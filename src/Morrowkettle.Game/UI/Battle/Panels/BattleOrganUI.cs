namespace Morrowkettle.Game.UI;

/// <summary>The panel of the organ that the hero stands at, which sells its next level.</summary>
public class BattleOrganUI : BattlePanelUI
{
    public Organ? Organ { get; private set; }

    private BattleOrganSlot Slot => field ??= FindSlot<BattleOrganSlot>();

    public void Show(Organ? organ)
    {
        if (organ is null)
            return;

        Bind(organ);
        UpdateUI();
    }

    /// <summary>Ignored unless the panel shows that organ.</summary>
    public void Hide(Organ? organ)
    {
        if (organ != Organ)
            return;

        Hide();
        Bind(null);
    }

    public void UpdateUI()
    {
        if (!this.ShowIf(Organ is not null))
            return;

        Describe(Organ!.Data, "_설명_업그레이드");
        Slot.SetOrgan(Organ);
        Slot.UpdateUI();
        UpdateWares();
    }

    /// <summary>Redraws whatever the organ sells besides its levels.</summary>
    protected virtual void UpdateWares() { }

    /// <summary>Subscribes to whatever changes the panel of <see cref="Organ"/>.</summary>
    protected virtual void Subscribe() => Organ?.OnLvChanged += HandleLevelChanged;

    protected virtual void Unsubscribe() => Organ?.OnLvChanged -= HandleLevelChanged;

    protected virtual void HandleLevelChanged(object? sender, EventArgs e) => UpdateUI();

    protected override void OnDestroy() => Bind(null);

    private void Bind(Organ? organ)
    {
        Unsubscribe();
        Organ = organ;
        Subscribe();
    }
}
