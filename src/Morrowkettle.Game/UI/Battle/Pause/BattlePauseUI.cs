/*
 * Fills its gene and cell slots from the hero each time it is enabled. The slots are collected
 * once in FindComponents, and each takes the entry at its own index, so entries beyond the last
 * slot are not shown. Resume closes the popup, while exit only opens the quit popup, which asks
 * for confirmation.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The pause popup: the hero's genes and cells, and the ways back to the battle and out of it.</summary>
public sealed class BattlePauseUI : BattlePopupUI
{
    [Authored] private Transform geneContainer = null!;
    [Authored] private Transform cellContainer = null!;
    [Authored] private ButtonUI exitBtn = null!;
    [Authored] private ButtonUI resumeBtn = null!;

    private List<BattlePauseGeneSlot> geneSlots = [];
    private List<BattlePauseCellSlot> cellSlots = [];

    public override void UpdateUI()
    {
        UpdateGenes();
        UpdateCells();
    }

    /// <summary>
    /// Until this has run both lists are empty, and a redraw would touch no slot.
    /// </summary>
    protected override void FindComponents()
    {
        geneSlots = geneContainer.Slots<BattlePauseGeneSlot>();
        cellSlots = cellContainer.Slots<BattlePauseCellSlot>();
    }

    protected override void OnEnable()
    {
        resumeBtn.OnButtonClicked += HandleResumeClicked;
        exitBtn.OnButtonClicked += HandleExitClicked;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        resumeBtn.OnButtonClicked -= HandleResumeClicked;
        exitBtn.OnButtonClicked -= HandleExitClicked;
    }

    private void UpdateGenes()
    {
        // Without a hero or a gene system the list is empty, so every gene slot is cleared and
        // hidden.
        var genes = BattleViews.Hero?.GeneSystem?.GetAcquiredGenes().ToList() ?? [];
        for (var i = 0; i < geneSlots.Count; i++)
        {
            if (i < genes.Count)
                geneSlots[i].SetGene(genes[i].Key, genes[i].Value.Level, genes[i].Value.Gene);
            else
                geneSlots[i].SetGene(-1, -1, null);
            // SetGene only stores the values, unlike SetCell, which also redraws, so the call is
            // needed here.
            geneSlots[i].UpdateUI();
        }
    }

    private void UpdateCells()
    {
        for (var i = 0; i < cellSlots.Count; i++)
            cellSlots[i].SetCell(BattleViews.Hero?.ControlledCells.Cells.ElementAtOrDefault(i));
    }

    private void HandleResumeClicked(object? sender, ButtonEventArgs e) => Close();

    private void HandleExitClicked(object? sender, ButtonEventArgs e) =>
        PopupManager.Instance.OpenPopup(Popup.PopupType.BattleQuit);
}
