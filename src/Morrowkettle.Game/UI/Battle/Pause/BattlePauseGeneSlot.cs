/*
 * Holds one acquired gene for the pause popup, which sets it first and then calls UpdateUI to draw
 * it.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One gene that the hero has, with its level.</summary>
public sealed class BattlePauseGeneSlot : GroupView
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label levelTxt = null!;

    /// <summary>It stays as the template has it.</summary>
    [Authored] public TextUI? NameTxt { get; private set; }

    public int GeneId { get; private set; }

    public int GeneLevel { get; private set; }

    public Gene? Gene { get; private set; }

    public GeneData? GeneData { get; private set; }

    /// <summary>
    /// The data is looked up only for a gene that exists, so the id -1 of an empty slot never
    /// reaches DataManager. Nothing is redrawn here.
    /// </summary>
    public void SetGene(int id, int level, Gene? gene)
    {
        (GeneId, GeneLevel, Gene) = (id, level, gene);
        GeneData = gene is null ? null : DataManager.Instance.GetData<GeneData>(id);
    }

    public void UpdateUI()
    {
        if (!this.ShowIf(GeneData is not null))
            return;

        iconImg.Sprite = GeneData!.GetIcon();
        levelTxt.SetNumber(GeneLevel, "Lv ");
    }
}
