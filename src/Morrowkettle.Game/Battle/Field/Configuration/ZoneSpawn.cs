namespace Morrowkettle.Game.Battle;

/// <summary>A zone record and where to place it.</summary>
public sealed class ZoneSpawn
{
    [Authored] public int Id { get; init; }

    [Authored] public Vector2 Point { get; init; }

    /// <summary>The zone dies when the timeline applies entry <see cref="TimelineNumber"/>.</summary>
    [Authored] public bool Disappear { get; init; }

    [Authored] public int TimelineNumber { get; init; }

    [Authored] public bool IsGameEvent { get; init; }

    [Authored] public int GameEventId { get; init; }

    [Authored] public float Radius { get; init; } = 2;
}
