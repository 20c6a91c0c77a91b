namespace Morrowkettle.Game.Battle;

/// <summary>Two projectiles, each with a share of the shooter's damage.</summary>
public abstract class PairShot : Shot
{
    [Authored] public float DamagePct { get; private set; } = 0.5f;

    /// <summary>Fires to either side of the aim, counter-clockwise first.</summary>
    protected void Spread(Vector2 position, Vector2 force, float degrees, IProjectileShooter shooter)
    {
        Projectile.Fire(position, force.Rotated(degrees), shooter)?.MultDamage(DamagePct);
        Projectile.Fire(position, force.Rotated(-degrees), shooter)?.MultDamage(DamagePct);
    }

    /// <summary>Fires side by side, from the weapon's left first.</summary>
    protected void Abreast(Vector2 position, Vector2 force, float offset, IProjectileShooter shooter)
    {
        var right = shooter.Weapon?.Transform.Right ?? force.Normalized().Rotated(-90);
        Projectile.Fire(position - right * offset, force, shooter)?.MultDamage(DamagePct);
        Projectile.Fire(position + right * offset, force, shooter)?.MultDamage(DamagePct);
    }
}
