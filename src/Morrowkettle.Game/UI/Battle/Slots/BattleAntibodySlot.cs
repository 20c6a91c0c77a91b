/*
 * Shows one of two faces, chosen by whether the research is completed: its vitamin price with an
 * active button, or the antigen count with the button disabled. The panel calls SetResearch and
 * then UpdateUI. A click only starts the purchase, and the panel redraws the slot when the
 * laboratory reports completion.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Sells the research of one virus kind and, once it is done, shows the antigens collected.</summary>
public sealed class BattleAntibodySlot : PurchaseSlot
{
    [Authored] private Image virusIconImg = null!;
    [Authored] private SceneObject vitaminCostGo = null!;
    [Authored] private Label vitaminCostTxt = null!;
    [Authored] private SceneObject antigenGo = null!;
    [Authored] private Image antigenFillImg = null!;
    [Authored] private Image antigenFillMaxImg = null!;
    [Authored] private Label antigenAmountTxt = null!;
    [Authored] private SceneObject dimed = null!;

    public Laboratory.AntibodyResearch? Research { get; private set; }

    public Laboratory? Laboratory { get; private set; }

    public void SetResearch(Laboratory.AntibodyResearch? research, Laboratory? laboratory) =>
        (Research, Laboratory) = (research, laboratory);

    public override void UpdateUI()
    {
        // Hides the slot when the laboratory, the research or the virus data is missing.
        if (Laboratory is null || Research?.VirusStats.GetData() is not { } virus)
        {
            Hide();
            return;
        }

        Show();
        virusIconImg.Sprite = Icons.Virus(virus);
        var complete = Research.IsResearchCompleted();
        antigenGo.SetActive(complete);
        dimed.SetActive(complete);
        vitaminCostGo.SetActive(!complete);
        // A completed research cannot be bought again.
        Btn.Enabled = !complete;
        if (complete)
            ShowAntigens(Laboratory, virus);
        else
            vitaminCostTxt.SetPrice(Laboratory.GetVitaminCost(Research), Color.White);
    }

    protected override void OnClicked()
    {
        if (Research is not null)
            Laboratory?.ResearchAntibody(Research.Index);
    }

    private void ShowAntigens(Laboratory laboratory, VirusData virus)
    {
        var max = laboratory.GetAntigenMax();
        // Without an owner the amount counts as 0.
        var amount = laboratory.Owner?.AntigenInventory.GetAntigenAmount(virus.Stats.AntigenType) ?? 0;
        antigenAmountTxt.Text = $"{amount}/{max}";
        // Exactly one of the two images shows, and the full one takes over as soon as the amount
        // reaches the maximum.
        antigenFillMaxImg.SetActive(amount >= max);
        antigenFillImg.SetActive(amount < max);
        // The cast keeps the fraction: 5 of 20 gives 0.25, where integer division would give 0.
        antigenFillImg.FillAmount = (float)amount / max;
    }
}
