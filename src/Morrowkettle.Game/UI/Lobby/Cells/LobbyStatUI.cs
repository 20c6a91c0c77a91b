/*
 * Shows a stat beside its gain: SetStat stores both numbers and redraws at once, and UpdateUI can
 * redraw them later from the stored values.
 */
using System.Globalization;

namespace Morrowkettle.Game.UI;

/// <summary>One stat and its gain.</summary>
public sealed class LobbyStatUI : LobbyView
{
    [Authored] private Label statTxt = null!;
    [Authored] private Label statIncTxt = null!;

    public float Stat { get; private set; }

    public float StatInc { get; private set; }

    public void SetStat(float stat, float statInc)
    {
        (Stat, StatInc) = (stat, statInc);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // Rounded, since a sum of increments is rarely exact.
        statTxt.Text = Stat.ToString("0.###", CultureInfo.InvariantCulture);
        statIncTxt.Text = StatInc.ToString("+0.###", CultureInfo.InvariantCulture);
        // A gain of zero or less is hidden, so the plus sign in the format only ever shows before
        // a positive number.
        statIncTxt.SetActive(StatInc > 0);
    }
}
