namespace Morrowkettle.Game.UI;

/// <summary>The parts of a research point counter. Nothing in the battle earns such points.</summary>
public sealed class BattleResearchPointUI : UIBase
{
    [Authored] public Label? AmountTxt { get; private set; }
    [Authored] public Label? AmountMaxTxt { get; private set; }
    [Authored] public Image? FillImg { get; private set; }

    public Laboratory? Laboratory { get; set; }

    public Player? Player { get; set; }
}
