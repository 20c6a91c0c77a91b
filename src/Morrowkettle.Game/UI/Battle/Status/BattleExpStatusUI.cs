/*
 * Follows one LevelSystem: Setup moves the subscription and redraws, and each ExpChanged redraws
 * through UpdateUI.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows experience as a percentage, and on the slider of its own object.</summary>
public sealed class BattleExpStatusUI : UIBase
{
    [Authored] private Label expTxt = null!;
    [Authored] private float duration = 0.1f;

    private LevelSystem? levelSystem;

    private Slider FillImg => field ??= Require<Slider>();

    public void Setup(LevelSystem? value)
    {
        levelSystem?.ExpChanged -= HandleExpChanged;
        levelSystem = value;
        levelSystem?.ExpChanged += HandleExpChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Without a level system the last text and fill stay as they are.
        if (levelSystem?.GetNormalizedExp() is not { } share)
            return;

        // The cast cuts the fraction off, so a share of 0.999 reads 99%.
        expTxt.SetNumber((int)(share * 100), suffix: "%");
        FillImg.DoFillAmount(share, duration);
    }

    private void HandleExpChanged(object? sender, EventArgs e) => UpdateUI();
}
