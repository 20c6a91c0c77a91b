namespace Morrowkettle.Game.Battle;

/// <summary>A projectile with a solid collider, which rebounds from walls at full speed.</summary>
public sealed class ProjectileBounce : Projectile, IContactListener
{
    // By the time a contact is reported, the solver has already taken the velocity into the wall away.
    private Vector2 lastVelocity;

    public void OnContact(Contact contact)
    {
        if (IsDestroyed)
            return;

        if (IsTarget(contact.Other))
        {
            OnHitTarget(contact.Other.GetComponent<HitBox>());
            return;
        }

        // Two blocks of one wall may be met in the same step; the second must not turn it back in.
        if (Vector2.Dot(lastVelocity, contact.Normal) < 0)
            lastVelocity = Vector2.Reflect(lastVelocity, contact.Normal);
        Propel(lastVelocity);
    }

    protected override void OnPhysicsStep() => lastVelocity = Body.Velocity;

    protected override bool IsObstacle(int layer) => false;
}
