namespace Morrowkettle.Game.Battle;

/// <summary>Lets a stage place a cell wall that is already captured.</summary>
public sealed class CellWallPreset : OrganPreset
{
    [Authored] public bool IsInfected { get; private set; }

    [Authored] public int InfectorId { get; private set; }
}
