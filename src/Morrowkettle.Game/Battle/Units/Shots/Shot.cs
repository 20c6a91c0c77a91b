namespace Morrowkettle.Game.Battle;

/// <summary>A pattern that turns one firing into one or more projectiles.</summary>
public abstract class Shot : DesignerAsset
{
    /// <summary>
    /// Aims afresh from the position; the given impulse stands only when the shooter has lost its target.
    /// </summary>
    public void LaunchShot(Vector2 position, Vector2 direction, IProjectileShooter shooter) =>
        Launch(position, shooter.Target is null ? direction : shooter.GetShootDir(position), shooter);

    protected abstract void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter);
}
