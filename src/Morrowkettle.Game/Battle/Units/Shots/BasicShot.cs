namespace Morrowkettle.Game.Battle;

/// <summary>One projectile, straight at the target.</summary>
public sealed class BasicShot : Shot
{
    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter) =>
        Projectile.Fire(position, force, shooter);
}
