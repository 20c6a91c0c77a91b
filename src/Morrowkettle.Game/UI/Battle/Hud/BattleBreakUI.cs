/*
 * Switches breakGo on when a stage finishes and off when the next one is ready. Enabling only
 * subscribes and does not set breakGo, so the object keeps its current state until the next of
 * these events.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows a part of the HUD only in the break between two stages.</summary>
public sealed class BattleBreakUI : UIBase
{
    [Authored] private SceneObject breakGo = null!;

    protected override void OnEnable()
    {
        StageManager.Instance?.OnStageFinished += HandleStageFinished;
        StageManager.Instance?.OnStageReady += HandleStageReady;
    }

    protected override void OnDisable()
    {
        StageManager.Instance?.OnStageFinished -= HandleStageFinished;
        StageManager.Instance?.OnStageReady -= HandleStageReady;
    }

    private void HandleStageFinished(object? sender, EventArgs e) => breakGo.SetActive(true);

    private void HandleStageReady(object? sender, EventArgs e) => breakGo.SetActive(false);
}
