/*
 * Draws what the views of a research share, and leaves the button's action to the subclass. Both
 * costs are looked up with the present level, which is 0 for a research without a record.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A research with its level, the price of the next and a button to go on.</summary>
public abstract class ResearchView : ItemView<LobbyOrganUI.SlotItem>
{
    [Authored] private TextUI nameTxt = null!;
    [Authored] private TextUI desTxt = null!;
    [Authored] private LobbyGaugeBar gaugeBar = null!;
    [Authored] private ButtonUI researchBtn = null!;
    [Authored] private Label researchGoldCostTxt = null!;

    [Authored] protected Image IconImg { get; private set; } = null!;

    [Authored] protected Label LevelTxt { get; private set; } = null!;

    protected abstract void HandleResearchClicked();

    protected override void OnEnable() => Listen.ToClick(researchBtn, HandleResearchClicked);

    protected override void Draw(LobbyOrganUI.SlotItem value)
    {
        var (research, wallet) = (value.Data, User.Wallet);
        IconImg.Sprite = Icons.Research(research);
        nameTxt.SetText(research.NameKr);
        // The description's key is built from the name's key, so renaming one means renaming the
        // other.
        desTxt.SetText(research.NameKr + "_설명");
        LevelTxt.ShowLevel(value.Level);
        gaugeBar.SetValue(wallet.Protein, research.GetProteinCost(value.Level), value.IsMaxed);
        // A maxed research has nothing left to buy, so its button goes.
        researchBtn.SetActive(!value.IsMaxed);

        var gold = research.GetGoldCost(value.Level);
        // The flag weighs gold alone; protein is shown by the gauge.
        researchGoldCostTxt.ShowPrice(gold, wallet.Gold >= gold);
    }
}
