/*
 * Tags a trade with what it gives; an unset value reads as NoSet.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>What a trade gives.</summary>
public enum StageRewardType
{
    NoSet = 0,
    ImmunityOld = 1,
    Exp = 2,
    ResearchPoint = 3,
    Gene = 4,
    CellLevel = 5,
    OrganLevel = 6,
    Antigen = 7,
    Vitamin = 100,
    Refresh = 200,
}
