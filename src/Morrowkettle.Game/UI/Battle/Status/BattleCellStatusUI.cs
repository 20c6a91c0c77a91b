/*
 * Tracks one player and one generator, each of which may be set before the other. Every setter
 * goes through Bind, which drops the old subscriptions, stores the new pair, subscribes again and
 * redraws. After that, a change in the player's cells or the generator's level redraws the count.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows how many cells the hero has, out of as many as the generator allows.</summary>
public sealed class BattleCellStatusUI : UIBase
{
    [Authored] private Label countTxt = null!;
    [Authored] private Label maxTxt = null!;
    [Authored] private Image fillImg = null!;

    /// <summary>Keeps the count out of sight while there is neither a generator nor a cell.</summary>
    [Authored] private CanvasGroup? cg = null;

    public Generator? Generator { get; private set; }

    public Player? Player { get; private set; }

    public void SetPlayer(Player? player) => Bind(player, Generator);

    public void SetGenerator(Generator? generator) => Bind(Player, generator);

    public void Reset() => Bind(null, null);

    public void UpdateUI()
    {
        if (!this.ShowIf(Player is not null))
            return;

        var count = Player!.ControlledCells.Cells.Count;
        // Without a generator the limit is 1, which also keeps the division below from having a
        // zero divisor.
        var max = Generator?.GetMaxCell() ?? 1;
        cg?.SetShown(Generator is not null || count > 0);
        countTxt.SetNumber(count);
        maxTxt.SetNumber(max);
        // Three cells out of four fill 0.75.
        fillImg.FillAmount = (float)count / max;
    }

    protected override void OnDestroy() => Unbind();

    private void Bind(Player? player, Generator? generator)
    {
        // Must come before the properties change, or the old objects would keep calling this view.
        Unbind();
        (Player, Generator) = (player, generator);
        Player?.ControlledCells.CellChanged += HandleChanged;
        Generator?.OnLvChanged += HandleChanged;
        UpdateUI();
    }

    private void Unbind()
    {
        Player?.ControlledCells.CellChanged -= HandleChanged;
        Generator?.OnLvChanged -= HandleChanged;
    }

    private void HandleChanged(object? sender, EventArgs e) => UpdateUI();
}
