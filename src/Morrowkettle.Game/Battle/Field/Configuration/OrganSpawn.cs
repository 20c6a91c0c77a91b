namespace Morrowkettle.Game.Battle;

/// <summary>An organ record and where to build it.</summary>
public sealed class OrganSpawn
{
    [Authored] public int Id { get; init; }

    [Authored] public Vector2 Point { get; init; }
}
