namespace Morrowkettle.Game.UI;

/// <summary>The cell wall's panel.</summary>
public sealed class BattleCellWallUI : BattleOrganUI
{
    public CellWall? CellWall => Organ as CellWall;
}
