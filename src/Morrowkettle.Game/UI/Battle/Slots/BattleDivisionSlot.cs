/*
 * Draws the cell's card and one level mark per level, and hides unless there is a cell with data
 * and also a divider.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows a cell that a divider can copy, with its level.</summary>
public sealed class BattleDivisionSlot : UIBase
{
    [Authored] private Image iconImg = null!;
    [Authored] private Image[] levelImg = [];

    [Authored] public ButtonUI? Btn { get; private set; }
    [Authored] public Label? CostTxt { get; private set; }

    public Cell? Cell { get; private set; }

    public Divider? CellDivision { get; private set; }

    public void SetCell(Cell? cell, Divider? divider) => (Cell, CellDivision) = (cell, divider);

    public void UpdateUI()
    {
        if (!this.ShowIf(Cell?.Data is not null && CellDivision is not null))
            return;

        iconImg.Sprite = Icons.Card(Cell!.Data!);
        // At level 2 with three marks, the first two light and the third goes dark; levels beyond
        // the last mark add nothing.
        for (var i = 0; i < levelImg.Length; i++)
            levelImg[i].SetActive(i < Cell.SynthesisLevel.Level);
    }
}
