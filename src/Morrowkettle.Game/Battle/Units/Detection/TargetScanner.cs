namespace Morrowkettle.Game.Battle;

/// <summary>
/// What all detectors share: a scan for hit boxes at intervals, its list, and the choice made from it.
/// </summary>
/// <remarks>
/// Targets that were switched off are dropped when the list is read. Subscribing to each instead would copy the
/// hero's handler list for every virus that sees it, ten times a second.
/// </remarks>
public abstract class TargetScanner(int defaultMax) : Component, ITargetDetector
{
    // At a steady frame rate the frame of the next scan comes exactly one interval after the last. It is the only
    // one in which a one-off search can succeed, so rounding must not be what decides.
    private const float Slack = 0.001f;

    private readonly List<IDamageable> targetList = [];
    private readonly List<Lease> leases = [];

    [Authored] private float detectInterval = 0.1f;
    [Authored] private int max = defaultMax;
    [Authored] private bool secondLayerFilter;
    [Authored] private LayerMask secondTargetLayer;

    private Collider[] colList = [];
    private Routine detectRoutine;
    private float lastDetectTime;
    private IDamageable? nearestTarget;

    [Authored] public float Radius { get; set; }

    [Authored] public virtual LayerMask TargetMask { get; set; }

    public bool IsInitialized { get; private set; }

    public bool HasNearest { get; private set; }

    /// <summary>What the last scan found and is still switched on, nearest first.</summary>
    public List<IDamageable> TargetList
    {
        get
        {
            DropDeadTargets();
            return targetList;
        }
    }

    public virtual void Initialize()
    {
        if (colList.Length != max)
            colList = new Collider[max];
        IsInitialized = true;
    }

    public virtual void Reset()
    {
        IsInitialized = false;
        Enabled = true;
        Clear();
        detectRoutine.Stop();
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public IDamageable? GetNearestTarget()
    {
        DropDeadTargets();
        if (HasNearest || !IsInitialized)
            return nearestTarget;

        var best = float.MaxValue;
        foreach (var target in targetList)
            Consider(target, Rank(target), ref nearestTarget, ref best);
        HasNearest = true;
        return nearestTarget;
    }

    public IDamageable? GetNearestTarget(Vector2 point)
    {
        IDamageable? nearest = null;
        var best = float.MaxValue;
        foreach (var target in TargetList)
            Consider(target, SquaredDistance(target, point), ref nearest, ref best);
        return nearest;
    }

    public IDamageable? DetectAndGetNearest(float r, Vector2 point)
    {
        if (!IsInitialized || GameTime.Now < lastDetectTime + detectInterval - Slack)
            return null;

        IDamageable? nearest = null;
        var best = float.MaxValue;
        foreach (var collider in Query(r))
        {
            if (collider.GetComponent<HitBox>()?.Damageable is { } target)
                Consider(target, RankInSearch(target, point), ref nearest, ref best);
        }

        lastDetectTime = GameTime.Now;
        return nearest;
    }

    protected static float SquaredDistance(IDamageable target, Vector2 point) =>
        Vector2.DistanceSquared(target.Transform.Position, point);

    protected override void OnEnable()
    {
        if (!detectRoutine.IsRunning)
            detectRoutine = StartRoutine(DoDetect(detectInterval));
    }

    protected override void OnDisable() => detectRoutine.Stop();

    /// <summary>The listed target of the lowest rank is chosen, the first of equals; infinity rules one out.</summary>
    protected abstract float Rank(IDamageable target);

    /// <summary>The same for a one-off search.</summary>
    protected virtual float RankInSearch(IDamageable target, Vector2 point) => SquaredDistance(target, point);

    protected virtual bool IsTarget(IDamageable target) =>
        !secondLayerFilter || secondTargetLayer.Contains(target.SceneObject.Layer);

    protected virtual void Clear()
    {
        targetList.Clear();
        leases.Clear();
        HasNearest = false;
        nearestTarget = null;
    }

    /// <summary>Lists a target that the scan found through this hit box.</summary>
    protected virtual void Add(IDamageable target, HitBox hitBox)
    {
        targetList.Add(target);
        leases.Add(target.SceneObject.Lease);
    }

    /// <summary>A listed target has been switched off, or has gone back to its pool.</summary>
    protected virtual void HandleTargetDead(IDamageable target)
    {
        if (ReferenceEquals(target, nearestTarget))
            HandleNearestTargetDead();
    }

    protected void DropDeadTargets()
    {
        for (var i = targetList.Count - 1; i >= 0; i--)
        {
            var target = targetList[i];
            if (leases[i].IsCurrent && target is not Component { IsActiveAndEnabled: false })
                continue;

            targetList.RemoveAt(i);
            leases.RemoveAt(i);
            HandleTargetDead(target);
        }
    }

    private static void Consider(IDamageable target, float rank, ref IDamageable? kept, ref float best)
    {
        if (rank < best)
            (kept, best) = (target, rank);
    }

    private void HandleNearestTargetDead() => (HasNearest, nearestTarget) = (false, null);

    private Span<Collider> Query(float radius) =>
        colList.AsSpan(0, PhysicsQuery.OverlapCircle(Transform.Position, radius, TargetMask, colList));

    private IEnumerator<Wait> DoDetect(float interval)
    {
        while (true)
        {
            if (IsInitialized)
                Scan();
            lastDetectTime = GameTime.Now;
            yield return Wait.Seconds(interval);
        }
    }

    private void Scan()
    {
        Clear();
        foreach (var collider in Query(Radius))
        {
            if (collider.GetComponent<HitBox>() is { Damageable: { } target } hitBox && IsTarget(target))
                Add(target, hitBox);
        }
    }
}
