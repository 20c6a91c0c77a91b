namespace Morrowkettle.Game.Core;

/// <summary>A white blood cell's numbers.</summary>
public sealed class CellStats : CharacterStats
{
    public CharacterGenes Genes { get; init; } = new();

    /// <summary>The experience each synthesis level takes.</summary>
    public int[] RequiredExp { get; init; } = [];

    public override CharacterGenes GetGenes() => Genes;
}
