/*
 * Shows the selected research and opens the confirmation popup for it when CanResearch allows.
 * Without a selection the panel hides. A research that the account has no record of is drawn
 * locked, which means greyed and without its level.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The panel of the selected research. Its button asks for confirmation, when the wallet can pay.</summary>
public sealed class LobbyResearchStatusUI : ResearchView
{
    private const float CheerScale = 0.3f;
    private const float CheerSeconds = 0.4f;

    [Authored] private SceneObject maxGo = null!;

    private List<GreyOut> effects = [];

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    public void Cheer() => Tween.Punch(IconImg.Transform, new Vector2(CheerScale), CheerSeconds);

    protected override void FindComponents() => effects = GetComponentsInChildren<GreyOut>(includeInactive: true);

    protected override void Draw(LobbyOrganUI.SlotItem value)
    {
        Show();
        base.Draw(value);
        // The test is for a missing record, not for level 0, so a recorded level 0 counts as
        // unlocked. It follows the base call, which writes the level text that is shown or hidden
        // here.
        SetLocked(value.Item is null);
        maxGo.SetActive(value.IsMaxed);
    }

    protected override void DrawEmpty() => Hide();

    protected override void HandleResearchClicked()
    {
        if (Services.ResearchProcessor.CanResearch(User, Item?.Data))
            Open<LobbyConfirmResearchUI>(Popup.PopupType.LobbyResearch)?.Bind(Item);
    }

    private void SetLocked(bool locked)
    {
        effects.SetEnabled(locked);
        LevelTxt.SetActive(!locked);
    }
}
