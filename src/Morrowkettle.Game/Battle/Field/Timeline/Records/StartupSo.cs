namespace Morrowkettle.Game.Battle;

/// <summary>A chapter's opening field as plain lists. The battle does not read it.</summary>
public sealed class StartupSo : DesignerAsset
{
    public float StartImmunity = 50;
    public OrganSpawn[] OrganSpawns = [];
    public ObstacleSpawn[] ObstacleSpawns = [];
    public ZoneSpawn[] ZoneSpawns = [];
}
