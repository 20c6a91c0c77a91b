/*
 * Holds one cell for the pause popup and redraws as soon as the cell is set.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One cell that the hero has, with its level.</summary>
public sealed class BattlePauseCellSlot : GroupView
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label levelTxt = null!;

    public Character? Cell { get; private set; }

    public void SetCell(Character? cell)
    {
        Cell = cell;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // An empty slot and a cell without data both hide here, before the icon lookup needs the
        // data.
        if (!this.ShowIf(Cell?.Data is not null))
            return;

        iconImg.Sprite = Icons.Card(Cell!.Data!);
        levelTxt.SetNumber(Cell.SynthesisLevel.Level, "Lv");
    }
}
