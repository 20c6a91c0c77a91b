namespace Morrowkettle.Game.UI;

/// <summary>The stamp on a daily offer that has been bought.</summary>
public sealed class LobbySoldOutUI : UIBase
{
    [Authored] private TextUI? soldOutTxt;

    public override void Show()
    {
        base.Show();
        soldOutTxt?.SetText("구매 완료");
    }
}
