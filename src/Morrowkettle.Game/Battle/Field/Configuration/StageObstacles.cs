namespace Morrowkettle.Game.Battle;

/// <summary>Its children are obstacle placements.</summary>
public sealed class StageObstacles : Component
{
    /// <summary>The chapter's shared set <see cref="ObstacleRefIndex"/> is placed first.</summary>
    [Authored] public bool FromObstacle { get; private set; }

    [Authored] public int ObstacleRefIndex { get; private set; }
}
