/*
 * Tracks the Vitamin item of one player. SetPlayer moves the subscription to the new item and
 * draws it at once, while later changes of the amount run as two tweens, one for the number and
 * one for the bar. Reset is SetPlayer with null, so it also unsubscribes, and it runs on destroy.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows the hero's vitamins, and counts to each new amount even while the battle is paused.</summary>
public sealed class BattleVitaminUI : UIBase
{
    private const float CountSeconds = 0.5f;

    [Authored] private Label vitaminTxt = null!;
    [Authored] private Label vitaminMaxTxt = null!;
    [Authored] private Image fillImg = null!;

    private Item? purse;
    private Tween? counting;
    private Tween? filling;

    public Player? Player { get; private set; }

    public void SetPlayer(Player? player)
    {
        purse?.OnAmountChanged -= HandleAmountChanged;
        Player = player;
        purse = player?.Vitamin;
        purse?.OnAmountChanged += HandleAmountChanged;
        UpdateUI(animate: false);
    }

    public void UpdateUI(bool animate)
    {
        // Without a player the last drawn amount stays.
        if (purse is null)
            return;

        // A tween still running would write its older target over the new amount, so both stop
        // before either branch draws.
        counting?.Stop();
        filling?.Stop();
        vitaminMaxTxt.SetNumber(purse.MaxAmount);
        if (animate)
        {
            counting = vitaminTxt.DoTextToTargetIndependentTimeScale(purse.Amount, CountSeconds);
            filling = fillImg.DoFillAmountIndependentTimeScale(purse.GetNormalized(), CountSeconds);
        }
        else
        {
            vitaminTxt.SetNumber(purse.Amount);
            fillImg.FillAmount = purse.GetNormalized();
        }
    }

    public void Reset() => SetPlayer(null);

    protected override void OnEnable() => UpdateUI(animate: false);

    protected override void OnDestroy() => Reset();

    private void HandleAmountChanged(object? sender, EventArgs e) => UpdateUI(animate: true);
}
