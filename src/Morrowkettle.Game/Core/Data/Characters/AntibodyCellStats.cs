/*
 * Supplies the deserialised gene ids through GetGenes, where the base class would return null.
 */
namespace Morrowkettle.Game.Core;

/// <summary>An antibody cell's numbers.</summary>
public sealed class AntibodyCellStats : CharacterStats
{
    public CharacterGenes Genes { get; init; } = new();

    public override CharacterGenes GetGenes() => Genes;
}
