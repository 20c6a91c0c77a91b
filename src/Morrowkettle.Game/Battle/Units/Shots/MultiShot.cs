namespace Morrowkettle.Game.Battle;

/// <summary>Two projectiles side by side along the aim.</summary>
public sealed class MultiShot : PairShot
{
    [Authored] public float Offset { get; private set; } = 0.8f;

    protected override void Launch(Vector2 position, Vector2 force, IProjectileShooter shooter) =>
        Abreast(position, force, Offset, shooter);
}
