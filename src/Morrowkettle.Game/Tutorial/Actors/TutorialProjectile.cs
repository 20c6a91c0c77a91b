/*
 * Launch turns, pushes and arms the shot, after which its life runs through trigger contacts.
 * OnTriggerEntered sorts each contact by layer into target, obstacle or nothing; a target is hurt
 * directly or through the splash circle, and every ending goes through Die. isSpent is shared by
 * the contact and timer paths, so the impact effect appears once.
 */
namespace Morrowkettle.Game.Tutorial;

/// <summary>A tutorial actor's shot. Its effects must end by themselves, as an <see cref="Effect"/> does.</summary>
public class TutorialProjectile : Component, ITriggerEnterListener
{
    private const float SplashRadius = 3;

    [Authored] private Template? hit = null;
    [Authored] private Template? flash = null;

    private bool isSpent;

    [Authored] public LayerMask TargetMask { get; private set; }

    [Authored] public float LifeTime { get; private set; }

    /// <summary>Hurts everything round the point of impact instead of the one target.</summary>
    [Authored] public bool Splash { get; private set; }

    [Authored] public bool Penetrate { get; private set; }

    public float Damage { get; private set; }

    public void Launch(Vector2 force, float dmg)
    {
        Transform.Rotation = force.Angle();
        Require<Body>().AddImpulse(force);
        Damage = dmg;
        flash?.Instantiate(Transform.Position, Transform.Rotation);
        // Needs no cancelling on impact, since Die returns at once for a spent shot. It also ends
        // a shot that meets nothing, or one that penetrates all it meets.
        StartRoutine(EngineHelper.WaitForSeconds(LifeTime, Die));
    }

    public virtual void OnTriggerEntered(Collider other)
    {
        // Its object lasts until the frame ends, and may meet more in that time.
        if (isSpent)
            return;

        var layer = other.SceneObject.Layer;
        // The mask is tested first, so a layer that is both in it and an obstacle layer counts as
        // a target. Other layers are flown through.
        if (TargetMask.Contains(layer))
            OnHitTarget(other.GetComponent<TutorialDamage>());
        else if (layer is EngineHelper.Layer.ProjectileOnly or EngineHelper.Layer.Environment)
            OnHitObstacle(other);
    }

    public void Die()
    {
        if (isSpent)
            return;

        isSpent = true;
        hit?.Instantiate(Transform.Position);
        SceneObject.Destroy();
    }

    protected virtual void OnHitTarget(TutorialDamage? target)
    {
        if (Splash)
            HandleSplash();
        else
            target?.TakeDamage(Damage);

        if (!Penetrate)
            Die();
    }

    protected virtual void OnHitObstacle(Collider obstacle) => Die();

    private void HandleSplash()
    {
        var caught = ListPool<Collider>.Rent();
        // The struck target gets no separate damage; it is hurt as one of those found in the
        // circle.
        PhysicsQuery.OverlapCircle(Transform.Position, SplashRadius, TargetMask, caught);
        foreach (var collider in caught)
            collider.GetComponent<TutorialDamage>()?.TakeDamage(Damage);
        ListPool<Collider>.Return(caught);
    }
}
