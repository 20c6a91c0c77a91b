/*
 * Redraws a beam each update while enabled, ending at the target point or at the first thing hit
 * on HitLayer. The caller supplies both ends: SetStartPosition moves the line's first point at
 * once, while SetTargetPosition only stores a point for the next OnUpdate. Enabling and disabling
 * the component switches the line and the particles with it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A harmless beam to a point, cut short by whatever is in its way, with particles at both ends.</summary>
public sealed class Laser : Component
{
    [Authored] private SceneObject startVFX = null!;
    [Authored] private SceneObject endVFX = null!;
    [Authored] private Vector2 targetPos;

    private readonly List<ParticleEffect> particles = [];
    private LineRenderer line = null!;

    [Authored] public LayerMask HitLayer { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsEnable => Enabled;

    /// <summary>
    /// Needs OnCreate to have run, since the line is found there.
    /// </summary>
    public void SetStartPosition(Vector2 point)
    {
        line.SetPosition(0, point);
        startVFX.Transform.Position = point;
    }

    public void SetTargetPosition(Vector2 point) => targetPos = point;

    protected override void OnCreate()
    {
        line = GetComponentInChildren<LineRenderer>() ?? Require<LineRenderer>();
        startVFX.GetComponentsInChildren(particles);
        endVFX.GetComponentsInChildren(particles);
        IsInitialized = true;
    }

    protected override void OnEnable()
    {
        line.Enabled = true;
        particles.ForEach(static system => system.Play());
    }

    protected override void OnUpdate()
    {
        var way = targetPos - Transform.Position;
        // The ray is only as long as the way to the target, so things beyond it don't count: with
        // the target 5 away, an obstacle at 3 ends the beam at 3, one at 6 leaves it at 5.
        var isBlocked = PhysicsQuery.Raycast(Transform.Position, way, way.Length(), HitLayer, out var hit);
        var end = isBlocked ? hit.Point : targetPos;
        line.SetPosition(1, end);
        endVFX.Transform.Position = end;
    }

    protected override void OnDisable()
    {
        line.Enabled = false;
        particles.ForEach(static system => system.Stop());
    }
}
