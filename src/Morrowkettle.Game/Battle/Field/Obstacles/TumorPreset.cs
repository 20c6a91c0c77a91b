namespace Morrowkettle.Game.Battle;

/// <summary>Lets a stage place a tumour that is already captured.</summary>
public sealed class TumorPreset : ObstaclePreset
{
    [Authored] public bool IsInfected { get; private set; }

    [Authored] public int InfectorId { get; private set; }
}
