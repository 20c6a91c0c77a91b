/*
 * Redraws the counter on enable and at each stage start until disabled.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows the stage's number out of the chapter's total, from the first stage on.</summary>
public sealed class BattleStageUI : GroupView
{
    [Authored] private Label stageTxt = null!;

    public void UpdateUI()
    {
        // Without a manager, or before stage 1, text and visibility stay untouched. Stage 3 of 10
        // reads "3/10".
        if (StageManager.Instance is not { CurrentStageNumber: > 0 } stages)
            return;

        Show();
        stageTxt.Text = $"{stages.CurrentStageNumber}/{stages.Chapter.TotalStage}";
    }

    protected override void OnEnable()
    {
        UpdateUI();
        StageManager.Instance?.OnStageStarted += HandleStageStarted;
    }

    protected override void OnDisable() => StageManager.Instance?.OnStageStarted -= HandleStageStarted;

    private void HandleStageStarted(object? sender, EventArgs e) => UpdateUI();
}
