namespace Morrowkettle.Game.Battle;

/// <summary>Two projectiles side by side, away from the target.</summary>
public sealed class BackShot : PairShot
{
    [Authored] public float Offset { get; private set; } = 0.8f;

    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter) =>
        Abreast(position, -force, Offset, shooter);
}
