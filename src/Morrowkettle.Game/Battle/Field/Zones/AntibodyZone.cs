namespace Morrowkettle.Game.Battle;

/// <summary>An area that belongs to one antibody cell for as long as that lives.</summary>
public sealed class AntibodyZone : Zone
{
    public AntibodyWbc? Cell { get; private set; }

    public void SetCell(AntibodyWbc? cell)
    {
        Cell?.Dead -= HandleCellDead;
        Cell = cell;
        Cell?.Dead += HandleCellDead;
    }

    private void HandleCellDead(object? sender, EventArgs e) => SetCell(null);
}
