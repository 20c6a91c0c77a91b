namespace Morrowkettle.Game.Battle;

/// <summary>Two projectiles in a V round the aim.</summary>
public sealed class DiagonalForwardShot : PairShot
{
    [Authored] public float Angle { get; private set; } = 45;

    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter) =>
        Spread(position, force, Angle, shooter);
}
