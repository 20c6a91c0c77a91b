using Serializable;

namespace Morrowkettle.Game.Core;

/// <summary>A virus's numbers, with its antigen and what it drops.</summary>
public sealed class VirusStats : CharacterStats
{
    public AntigenType AntigenType { get; init; }

    /// <summary>The record id of the mutated form.</summary>
    public int VarietyId { get; init; }

    public int VarietyRequiredExp { get; init; }
    public int VarietyRequiredImmunity { get; init; }

    /// <summary>What the laboratory charges to research this kind's antibody.</summary>
    public int VitaminCost { get; init; }

    public int ExpDrop { get; init; }
    public int VitaminDrop { get; init; }
    public int AntigenDropMin { get; init; }

    /// <summary>The most antigens dropped on death, inclusive.</summary>
    public int AntigenDropMax { get; init; }

    public float ItemDropProp { get; init; }
}
