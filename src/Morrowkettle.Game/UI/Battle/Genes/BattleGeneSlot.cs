/*
 * Holds one gene offer and draws it in two steps: SetGene only stores the pair, and UpdateUI later
 * shows the card, or hides it if either half is null.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One gene on offer.</summary>
public sealed class BattleGeneSlot : RevealSlot
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label levelTxt = null!;
    [Authored] private TextUI nameTxt = null!;
    [Authored] private TextUI desTxt = null!;

    [Authored] public ButtonUI Btn { get; private set; } = null!;

    public GeneSystem? GeneSystem { get; private set; }

    public GeneData? Data { get; private set; }

    public void SetGene(GeneSystem? geneSystem, GeneData? data) => (GeneSystem, Data) = (geneSystem, data);

    public void UpdateUI()
    {
        if (GeneSystem is null || Data is null)
        {
            Hide();
            return;
        }

        Show();
        iconImg.Sprite = Data.GetIcon();
        nameTxt.SetText(Data.NameKr);
        desTxt.SetText(Data.NameKr + "_설명");
        var owned = GeneSystem.GetAcquiredGene(Data.Id);
        // A gene the hero does not own yet has no level to show, so the label is hidden and the
        // number written next stays out of sight.
        levelTxt.SetActive(owned.Gene is not null);
        levelTxt.SetNumber(owned.Level, "Lv ");
    }
}
