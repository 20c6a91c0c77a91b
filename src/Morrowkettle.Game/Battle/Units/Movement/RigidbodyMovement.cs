namespace Morrowkettle.Game.Battle;

/// <summary>The hero's movement: turns a stick direction into the velocity of its body.</summary>
public sealed class RigidbodyMovement : MovementBase
{
    public override bool CanMove => Enabled;

    public override void Move(Vector2 direction) => Velocity = direction.Normalized() * MoveSpeed.Value;

    public override void Stop() => Velocity = Vector2.Zero;

    protected override void OnUpdate() => UpdateAnimation();

    protected override void OnPhysicsStep() => Rb?.Velocity = Velocity;

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();

        // No further step will hand the zero on, and a hero who dies running would slide for ever.
        Rb?.Velocity = Vector2.Zero;
    }
}
