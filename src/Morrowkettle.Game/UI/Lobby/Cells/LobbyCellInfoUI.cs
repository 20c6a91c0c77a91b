/*
 * Passes one SlotItem on to two child views. The stat view gets the whole item, because it needs
 * the owned card's level and copies, while the gene view needs only the character data.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A character's stats and genes together, for a popup.</summary>
public sealed class LobbyCellInfoUI : ItemView<LobbyCellUI.SlotItem>
{
    [Authored] private TextUI titleTxt = null!;
    [Authored] private LobbyCellStatUI cellStatUI = null!;
    [Authored] private LobbyGeneUI geneUI = null!;
    [Authored] private ButtonUI confirmBtn = null!;
    [Authored] private TextUI confirmTxt = null!;

    protected override void OnEnable() => Listen.ToClick(confirmBtn, Close);

    protected override void Draw(LobbyCellUI.SlotItem value)
    {
        titleTxt.SetText("세포 정보");
        confirmTxt.SetText("확 인");
        cellStatUI.Bind(value);
        geneUI.Bind(value.CharacterData);
    }
}
