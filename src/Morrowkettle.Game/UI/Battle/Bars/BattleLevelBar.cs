/*
 * Binds the fill image to a LevelSystem: SetLevel moves the ExpChanged subscription from the old
 * system to the new one, and each event starts a fresh tween towards the normalized experience.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows the experience gathered towards the next level.</summary>
public sealed class BattleLevelBar : Bar
{
    [Authored] private float duration = 0.1f;
    [Authored] private SlicedFilledImage levelFillImg = null!;

    private LevelSystem? levelSystem;
    private Tween? filling;

    public void SetLevel(LevelSystem? level)
    {
        levelSystem?.ExpChanged -= HandleExpChanged;
        levelSystem = level;
        levelSystem?.ExpChanged += HandleExpChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (levelSystem is null)
            return;

        filling?.Stop();
        filling = levelFillImg.DoFillAmount(levelSystem.GetNormalizedExp(), duration);
    }

    public override void Reset()
    {
        SetLevel(null);
        // Unbinding leaves the fill as it is, so a tween still running would overwrite the zero
        // set next.
        filling?.Stop();
        levelFillImg.FillAmount = 0;
        base.Reset();
    }

    private void HandleExpChanged(object? sender, EventArgs args) => UpdateUI();
}
