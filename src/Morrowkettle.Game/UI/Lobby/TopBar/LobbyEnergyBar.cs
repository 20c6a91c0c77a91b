/*
 * Rewrites the countdown every frame and on enabling, and redraws the energy amount when the
 * energy processor reports a change.
 */
using System.Globalization;

namespace Morrowkettle.Game.UI;

/// <summary>The energy, with the time left until the next point.</summary>
public sealed class LobbyEnergyBar : LobbyTopBar
{
    [Authored] private Label timerTxt = null!;

    public void UpdateTimer()
    {
        var energy = Services.EnergyProcessor;
        var isCounting = energy.IsRestoring && !energy.IsEnergyMax(User);
        if (isCounting != timerTxt.SceneObject.ActiveSelf)
            timerTxt.SetActive(isCounting);

        var left = energy.NextEnergyTime - GameTime.Wall.GetLocalNow();
        Span<char> text = stackalloc char[5];
        // The five characters just fit mm:ss. Hours are not written, so 1:05:30 left would read
        // 05:30. Once the time has run out, the last text stays until a later time is set or the
        // timer is hidden.
        if (isCounting && left > TimeSpan.Zero && left.TryFormat(text, out _, @"mm\:ss", CultureInfo.InvariantCulture))
            timerTxt.SetText(text);
    }

    protected override void OnEnable()
    {
        var energy = Services.EnergyProcessor;
        Listen.To(h => energy.OnEnergyChanged += h, h => energy.OnEnergyChanged -= h, HandleEnergyChanged);
        UpdateTimer();
    }

    protected override void OnUpdate() => UpdateTimer();

    private void HandleEnergyChanged()
    {
        UpdateTimer();
        UpdateValue(User.Wallet.Energy, EnergyProcessor.MAX_ENERGY);
    }
}
