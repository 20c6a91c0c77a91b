namespace Morrowkettle.Game.Battle;

/// <summary>Viruses held back until the field has thinned out.</summary>
public sealed class StagePendingSpawn : StageSpawns
{
    public enum SpawnCondition
    {
        VirusCount = 0,
    }

    [Authored] public SpawnCondition Condition { get; private set; }

    /// <summary>Released at the first change that leaves at most this many viruses.</summary>
    [Authored] public int VirusCount { get; private set; }
}
