/*
 * Adds to the organ panel only a typed view of the bound organ, null when it is another kind.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The divider's panel.</summary>
public sealed class BattleCellDivisionUI : BattleOrganUI
{
    public Divider? Divier => Organ as Divider;
}
