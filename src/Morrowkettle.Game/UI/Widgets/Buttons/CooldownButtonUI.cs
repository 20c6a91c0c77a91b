namespace Morrowkettle.Game.UI;

/// <summary>A button that fills as a cooldown runs, and shows the seconds that are left.</summary>
public sealed class CooldownButtonUI : UIBase
{
    [Authored] private Image[] imgsToFill = [];
    [Authored] private Label? timeTxt;

    private ICooldown? cooldown;

    [Authored] public ButtonUI Btn { get; private set; } = null!;

    /// <summary>Null leaves the button as it is.</summary>
    public void SetCooldown(ICooldown? value) => cooldown = value;

    protected override void OnUpdate()
    {
        if (cooldown is null)
            return;

        foreach (var image in imgsToFill)
            image.FillAmount = cooldown.GetProgress();
        var seconds = (int)MathF.Ceiling(cooldown.GetTimeToLeftSec());
        if (seconds > 0)
            timeTxt?.SetNumber(seconds);
        else
            timeTxt?.SetText("");
    }
}
