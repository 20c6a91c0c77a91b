namespace Morrowkettle.Game.UI;

/// <summary>A panel that names an organ, describes it and sells something for it. One shows at a time.</summary>
public abstract class BattlePanelUI : UIBase, IShow
{
    [Authored] private Transform container = null!;
    [Authored] private TextUI titleTxt = null!;
    [Authored] private TextUI desTxt = null!;

    public event EventHandler? Shown;

    public event EventHandler? Hidden;

    public override void Show()
    {
        base.Show();
        Shown?.Invoke(this, EventArgs.Empty);
    }

    public override void Hide()
    {
        base.Hide();
        Hidden?.Invoke(this, EventArgs.Empty);
    }

    protected T FindSlot<T>() where T : class => container.Slots<T>()[0];

    /// <summary>The description's key is the name's with that ending.</summary>
    protected void Describe(IData? organ, string ending)
    {
        if (organ is null)
            return;

        titleTxt.SetText(organ.NameKr);
        desTxt.SetText(organ.NameKr + ending);
    }
}
