namespace Morrowkettle.Game.Battle;

/// <summary>A stage as plain lists. The battle does not read it.</summary>
public sealed class StageSo : DesignerAsset
{
    public Spawn[] CharacterSpawns = [];
    public OrganSpawn[] ObstacleSpawns = [];
    public LevelUp[] CharacterLevelUps = [];
}
