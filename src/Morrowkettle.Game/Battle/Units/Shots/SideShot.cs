namespace Morrowkettle.Game.Battle;

/// <summary>One projectile to the left of the aim and one to the right.</summary>
public sealed class SideShot : PairShot
{
    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter) =>
        Spread(position, force, 90, shooter);
}
