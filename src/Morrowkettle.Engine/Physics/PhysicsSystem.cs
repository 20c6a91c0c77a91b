using System.Diagnostics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;

namespace Morrowkettle.Engine.Physics;

/// <summary>Steps a world's bodies, then reports its contacts and trigger overlaps.</summary>
public sealed class PhysicsSystem : WorldSystem
{
    private readonly Roster<Body> bodies = new();
    private readonly Roster<Collider> colliders = new();
    private readonly List<Collider> stale = new(256);
    private readonly List<Collider> fast = new(256);
    private readonly ContactTracker contacts = new();
    private TriggerTracker triggers = null!;
    private long solverTicks;
    private int lastSerial;

    /// <summary>Wall time spent so far in the bare solver: the floor that benchmarks hold a frame against.</summary>
    public TimeSpan SolverTime => Stopwatch.GetElapsedTime(0, solverTicks);

    public long StepCount { get; private set; }

    internal CollisionMatrix Matrix { get; private set; } = null!;

    internal Solver Solver { get; } = new(default(nkast.Aether.Physics2D.Common.Vector2));

    internal BroadPhase BroadPhase { get; } = new();

    internal int NextSerial() => ++lastSerial;

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        BroadPhase.Add(collider, BroadPhase.GroupOf(collider.SceneObject.Layer, collider.IsTrigger));
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        BroadPhase.Remove(collider);
        contacts.Release(collider);
        triggers.Release(collider);
    }

    internal void MarkStale(Collider collider) => stale.Add(collider);

    /// <summary>Catches up with the colliders that were switched on or changed since the last step or query.</summary>
    internal void Settle()
    {
        foreach (var collider in stale)
            collider.Settle();
        stale.Clear();
    }

    protected internal override void OnAttach()
    {
        Matrix = World.Content.Get<CollisionMatrix>(CollisionMatrix.Name);
        triggers = new TriggerTracker(BroadPhase, Matrix);
        Solver.ContactManager.BeginContact = contacts.Note;
        Solver.ContactManager.ContactFilter = static (a, b) => !((Collider)a.Tag).Ignores((Collider)b.Tag);
    }

    protected internal override void OnPhysicsStep()
    {
        Settle();
        var mayTunnel = false;
        foreach (var body in bodies.Items)
        {
            body.BeforeStep();
            mayTunnel |= body.MayTunnel;
        }

        // The solver's own sweep allocates for every body near a wall, so it runs only in steps that need it.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = mayTunnel;

        var start = Stopwatch.GetTimestamp();
        Solver.Step(GameTime.PhysicsStep);
        solverTicks += Stopwatch.GetTimestamp() - start;
        StepCount++;

        foreach (var body in bodies.Items)
            body.AfterStep(GameTime.PhysicsStep);

        fast.Clear();
        foreach (var collider in colliders.Items)
        {
            collider.Refresh();

            // Slower than this, its places in successive steps overlap and nothing fits between them.
            var radius = collider.Shape.InnerRadius;
            if (collider.Body?.Travel.LengthSquared() > radius * radius)
                fast.Add(collider);
        }

        triggers.Detect(fast);
        contacts.Report();
        triggers.Report();
    }

    protected internal override void OnUpdate()
    {
        var progress = GameTime.StepFraction;
        foreach (var body in bodies.Items)
            body.Interpolate(progress);
    }
}
