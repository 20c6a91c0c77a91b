namespace Morrowkettle.Game.UI;

/// <summary>The content of one of the battle's popups.</summary>
public abstract class BattlePopupUI : UIBase
{
    protected Popup Popup => field ??= GetComponentInParent<Popup>()!;

    /// <summary>Draws the content; a popup that only asks a question has nothing to draw.</summary>
    public virtual void UpdateUI() { }

    public void Close() => Popup.Close();
}
