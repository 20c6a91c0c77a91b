namespace Morrowkettle.Game.Battle;

/// <summary>The viruses of a timeline entry. The battle does not read it.</summary>
public sealed class Spawns
{
    public Spawn[] CharacterSpawns = [];
    public Spawn[] WaveSpawns = [];
}
