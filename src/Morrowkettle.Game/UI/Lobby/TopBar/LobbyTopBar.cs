namespace Morrowkettle.Game.UI;

/// <summary>One amount of the wallet, alone or out of a maximum.</summary>
public class LobbyTopBar : LobbyView
{
    [Authored] private float animDuration = 0.4f;
    [Authored] private SlicedFilledImage? fillImg;
    [Authored] private Label amountTxt = null!;

    private int current;
    private Tween? counting;
    private Tween? filling;

    [Authored] public ButtonUI Btn { get; private set; } = null!;

    /// <summary>It stays as the template has it.</summary>
    [Authored] public Image? MaxImg { get; private set; }

    public void UpdateUI(int amount) => Write(amount, "");

    /// <summary>Counts on from the number the bar shows, so that a count cut short does not jump back.</summary>
    public virtual void UpdateUITween(int amount)
    {
        counting?.Stop();
        counting = amountTxt.DoTextToTarget(amount, animDuration)?.Then(() => Write(amount, ""));
        current = amount;
    }

    public virtual void UpdateValue(int value, int maximum)
    {
        filling?.Stop();
        fillImg?.FillAmount = (float)value / maximum;
        Write(value, $"/{maximum}");
    }

    public virtual void UpdateValueTween(int value, int maximum)
    {
        filling?.Stop();
        filling = fillImg?.DoFillAmount((float)value / maximum, animDuration);
        Count(value, $"/{maximum}");
    }

    private void Write(int value, string suffix)
    {
        counting?.Stop();
        amountTxt.SetNumber(value, suffix: suffix);
        current = value;
    }

    private void Count(int value, string suffix)
    {
        counting?.Stop();
        // The count runs on floats, which cannot hold every large amount.
        counting = amountTxt.DoTextToTarget(current, value, suffix, animDuration).Then(() => Write(value, suffix));
        current = value;
    }
}
