/*
 * Shows a gene's icon and name, or hides through its canvas group when bound to null, as
 * LobbyGeneUI does with surplus slots.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One gene of the list. It takes no action.</summary>
public sealed class LobbyGeneSlot : DataView<GeneData>
{
    [Authored] private CanvasGroup cg = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private TextUI nameTxt = null!;
    [Authored] private ButtonUI? btn;

    public void HandleSlotClicked() { }

    protected override void OnEnable() => Listen.ToClick(btn, HandleSlotClicked);

    protected override void Draw(GeneData value)
    {
        // Undoes DrawEmpty, since a slot hidden for one character may be needed for the next.
        cg.SetShown(true);
        iconImg.Sprite = value.GetIcon();
        nameTxt.SetText(value.NameKr);
    }

    protected override void DrawEmpty() => cg.SetShown(false);
}
