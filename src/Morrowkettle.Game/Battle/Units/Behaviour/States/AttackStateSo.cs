/*
 * Adds to the repositioning settings the seconds between looks for the nearest enemy.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="AttackState"/>.</summary>
public sealed class AttackStateSo : RepositioningStateSo
{
    [Authored] public float TargetUpdateInterval { get; private set; } = 3;
}
