namespace Morrowkettle.Game.Battle;

/// <summary>The band of the field in which there is fighting; it wakes the viruses that sleep inside it.</summary>
public sealed class CombatZone : Singleton<CombatZone>
{
    private const float OpenSeconds = 1;

    private readonly List<IDamageable> targets = [];

    [Authored] private float additionalCombatRange = 4;

    private bool validY;
    private float minY;
    private float maxY;
    private float lastUpdateZoneTime;

    public IEnumerable<SceneObject> TargetTest => targets.Select(target => target.SceneObject);

    /// <summary>Opens the band, or widens it, to hold both heights with a margin.</summary>
    public void UpdateZone(float y0, float y1, bool include)
    {
        if (!include)
            return;

        var (low, high) = (MathF.Min(y0, y1), MathF.Max(y0, y1));
        if (!validY || low < minY)
            minY = low - additionalCombatRange;
        if (!validY || high > maxY)
            maxY = high + additionalCombatRange;
        validY = true;
        lastUpdateZoneTime = GameTime.Now;
    }

    /// <summary>Widens an open band just far enough to hold this height.</summary>
    public void UpdateZone(float y, bool include)
    {
        if (!include || !validY)
            return;

        (minY, maxY) = (MathF.Min(minY, y), MathF.Max(maxY, y));
        lastUpdateZoneTime = GameTime.Now;
    }

    public bool IsInZone(float y) => minY <= y && y <= maxY;

    public void ResetZone() => (validY, minY, maxY) = (false, 0, 0);

    public void AddTarget(IDamageable? target)
    {
        if (target is not null)
            targets.Add(target);
    }

    public void RemoveTarget(IDamageable target) => targets.Remove(target);

    public bool HasTarget() => targets.Count > 0;

    protected override void OnUpdate()
    {
        if (validY && GameTime.Now - lastUpdateZoneTime > OpenSeconds)
            ResetZone();
    }
}
