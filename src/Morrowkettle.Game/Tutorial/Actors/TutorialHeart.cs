namespace Morrowkettle.Game.Tutorial;

/// <summary>The tutorial's heart: it stands, beats and shoots.</summary>
public sealed class TutorialHeart : TutorialShooter
{
    public TutorialHeart() => (Damage, ProjectileForce) = (200, 30);

    /// <summary>Does nothing: a heart has no attack that could be cut short.</summary>
    public void StopAttack() { }

    // It takes no animator, so firing never interrupts its beat.
    protected override void OnCreate() { }

    protected override void OnUpdate() => AttackNearest();
}
