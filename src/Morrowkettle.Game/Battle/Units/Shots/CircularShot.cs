namespace Morrowkettle.Game.Battle;

/// <summary>A fan or a ring: one projectile for each angle.</summary>
public sealed class CircularShot : Shot
{
    /// <summary>Degrees, counter-clockwise from the aim.</summary>
    [Authored] public float[] Angles { get; private set; } = [];

    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter)
    {
        foreach (var angle in Angles)
            Projectile.Fire(position, force.Rotated(angle), shooter);
    }
}
