namespace Morrowkettle.Game.Core;

/// <summary>A hero's numbers.</summary>
public sealed class PlayerStats : CharacterStats
{
    public CharacterGenes Genes { get; init; } = new();

    /// <summary>The experience each gene level takes.</summary>
    public int[] RequiredExp { get; init; } = [];

    /// <summary>Gene levels to one synthesis level.</summary>
    public int SynthesisLevelUpStep { get; init; }

    public override CharacterGenes GetGenes() => Genes;
}
