/*
 * Copies the divider's normalized cooldown progress into the fill on every update.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A fill that follows a divider's cooldown.</summary>
public sealed class BattleDivisionCooldownUI : UIBase
{
    [Authored] private Image fillImg = null!;

    private Divider? divider;

    [Authored] public ButtonUI? Btn { get; private set; }

    public void SetDivider(Divider? value) => divider = value;

    protected override void OnUpdate()
    {
        // With no divider set, the fill keeps its last amount.
        if (divider is not null)
            fillImg.FillAmount = divider.DivisionCooldown.NormalizedProgress;
    }
}
