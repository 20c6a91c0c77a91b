namespace Morrowkettle.Game.UI;

/// <summary>The content of one of the battle's popups.</summary>
public abstract class BattlePopupUI : UIBase
{
    protected Popup Popup => field ??= GetComponentInParent<Popup>()!;

    public void Close() => Popup.Close();
}
