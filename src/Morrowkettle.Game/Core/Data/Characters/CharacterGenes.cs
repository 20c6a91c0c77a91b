namespace Morrowkettle.Game.Core;

/// <summary>The ids of the genes a unit starts with and of those it may acquire.</summary>
public sealed class CharacterGenes
{
    public int[] BaseGeneIds { get; init; } = [];
    public int[] PotentialGeneIds { get; init; } = [];
}
