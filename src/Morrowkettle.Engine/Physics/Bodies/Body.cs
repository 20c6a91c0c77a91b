using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// Moves its object in each physics step; it never turns it, and there is no gravity. Setting the transform's
/// position teleports it. Switching it off stops it.
/// </summary>
public sealed class Body : Component
{
    private const float MinMass = 0.0001f;

    [Authored] private BodyKind kind;
    [Authored] private float mass = 1;
    [Authored] private float damping;

    private PhysicsSystem? system;

    // Only a body with a solid collider needs the solver; shots and pick-ups just fly straight.
    private SolverBody? solverBody;
    private Vector2 position;
    private Vector2 velocity;
    private bool isInWorld;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            kind = value;
            if (kind == BodyKind.Static)
                velocity = Vector2.Zero;
            Configure();
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = value;
            Configure();
        }
    }

    /// <summary>The share of its speed that a dynamic body loses in a second, as a rate.</summary>
    public float Damping
    {
        get => damping;
        set
        {
            damping = value;
            Configure();
        }
    }

    /// <summary>Units per second. A static body keeps zero.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            Drive(value);
            IsVelocityClaimed = true;
            IsParked &= value == Vector2.Zero;
        }
    }

    /// <summary>Whether the game has set the velocity since the last step.</summary>
    internal bool IsVelocityClaimed { get; private set; }

    /// <summary>While set, a push moves it but leaves it no speed. The game ends it by giving it a velocity.</summary>
    internal bool IsParked { get; set; }

    /// <summary>How far the last step moved it.</summary>
    internal Vector2 Travel { get; private set; }

    /// <summary>The inner radius of the thinnest solid collider it has carried.</summary>
    internal float SolidRadius { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Whether the next step could carry the middle of a solid collider beyond a wall it now touches.
    /// </summary>
    internal bool MayTunnel => velocity.Length() * GameTime.PhysicsStep > 0.9f * SolidRadius;

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (kind == BodyKind.Dynamic)
            Velocity += impulse / MathF.Max(mass, MinMass);
    }

    /// <summary>
    /// Sets the velocity without claiming it. What is not a number, such as a normalised zero, stops it.
    /// </summary>
    internal void Drive(Vector2 value) =>
        velocity = kind != BodyKind.Static && float.IsFinite(value.X + value.Y) ? value : Vector2.Zero;

    internal void Attach(Fixture fixture)
    {
        if (solverBody is null)
        {
            system ??= SceneWorld.Current.System<PhysicsSystem>();
            solverBody = system.Solver.CreateBody(Transform.Position.ToSolver());
            solverBody.FixedRotation = true;
            solverBody.Enabled = isInWorld;
        }

        solverBody.Add(fixture);
        Configure();
    }

    internal void Detach(Fixture fixture)
    {
        if (solverBody is null)
            return;

        solverBody.Remove(fixture);
        Configure();
    }

    internal void BeforeStep()
    {
        position = Transform.Position;
        if (solverBody is null)
            return;

        // Under a moved or scaled parent a position comes back rounded, which is no teleport.
        if (Vector2.DistanceSquared(position, solverBody.Position.ToVector()) > 1e-7f)
        {
            var target = position.ToSolver();
            solverBody.SetTransformIgnoreContacts(ref target, 0);
            solverBody.Awake = true;
        }

        // Only now, so that a pooled body does not pass through the place where it last died.
        solverBody.Enabled = true;
        solverBody.LinearVelocity = velocity.ToSolver();
    }

    internal void AfterStep(float deltaTime)
    {
        var start = position;
        if (solverBody is not null)
        {
            velocity = IsParked ? Vector2.Zero : solverBody.LinearVelocity.ToVector();
            position = solverBody.Position.ToVector();
        }
        else
        {
            if (kind == BodyKind.Dynamic)
                velocity *= MathF.Max(0, 1 - damping * deltaTime);
            position += velocity * deltaTime;
        }

        IsVelocityClaimed = false;
        Travel = position - start;
        if (Travel != Vector2.Zero)
            Transform.Position = position;
        position = Transform.Position;
    }

    /// <summary>
    /// Draws the object part of the way through its last step, unless it has been put elsewhere since.
    /// </summary>
    internal void Interpolate(float progress) =>
        Transform.DrawOffset = Transform.Position == position ? Travel * (progress - 1) : Vector2.Zero;

    protected override void OnEnable()
    {
        system ??= SceneWorld.Current.System<PhysicsSystem>();
        isInWorld = true;
        system.Add(this);
    }

    protected override void OnDisable()
    {
        isInWorld = false;
        system!.Remove(this);
        solverBody?.Enabled = false;
        velocity = Travel = Transform.DrawOffset = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        if (solverBody is not null)
            system!.Solver.Remove(solverBody);
        solverBody = null;
    }

    private void Configure()
    {
        if (solverBody is null)
            return;

        solverBody.BodyType = kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        solverBody.Mass = MathF.Max(mass, MinMass);
        solverBody.LinearDamping = damping;
    }
}
