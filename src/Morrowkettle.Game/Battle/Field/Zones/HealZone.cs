/*
 * Keeps a list of the units in the circle and heals them from a repeating routine. The trigger
 * callbacks add and remove units, while UpdateHeal drops those that died or were destroyed.
 * OnEnable and OnDisable start and stop the routine, and Reset also empties the list.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>The heart's ring: heals the units of one team that stand in it.</summary>
public sealed class HealZone : Zone, ITriggerEnterListener, ITriggerExitListener
{
    private readonly List<DamageableBase> patients = [];

    [Authored] private float healInterval = 1;
    [Authored] private Team.TeamInfo targetTeam = Team.TeamInfo.Cell;

    /// <summary>A picture one unit across, shown at the ring's size while it heals.</summary>
    [Authored] private Transform? ring = null;

    /// <summary>
    /// Set by FindComponents, which Zone calls from OnCreate; Range, Enable and Disable fail before
    /// that.
    /// </summary>
    private CircleCollider circle = null!;
    private Routine healing;

    [Authored] public float HealAmount { get; set; } = 10;

    public float Range
    {
        get => circle.Radius;
        set
        {
            circle.Radius = value;
            // The scale is a diameter, so a radius of 3 gives 6.
            ring?.LocalScale = new Vector2(2 * value);
        }
    }

    public bool IsInitialized { get; private set; }

    public override void Initialize() => IsInitialized = true;

    public override void Enable() => SwitchTo(true);

    public override void Disable() => SwitchTo(false);

    public override void Reset()
    {
        IsInitialized = false;
        StopHealLoop();
        patients.Clear();
        base.Reset();
    }

    public void RunHealLoop()
    {
        // A second loop beside the first would heal each unit twice per interval.
        if (!healing.IsRunning)
            healing = StartRoutine(EngineHelper.Loop(healInterval, UpdateHeal));
    }

    public void StopHealLoop() => healing.Stop();

    public void OnTriggerEntered(Collider other)
    {
        // The team is checked on entry only. The Contains check keeps a unit that enters with a
        // second collider from being listed, and healed, twice.
        if (other.GetComponent<DamageableBase>() is { } unit && unit.Team?.MyTeam == targetTeam
            && !patients.Contains(unit))
            patients.Add(unit);
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.GetComponent<DamageableBase>() is { } unit)
            patients.Remove(unit);
    }

    protected override void FindComponents() => circle = Require<CircleCollider>();

    protected override void OnEnable() => RunHealLoop();

    protected override void OnDisable() => StopHealLoop();

    private void SwitchTo(bool on)
    {
        Enabled = circle.Enabled = on;
        ring?.SceneObject.SetActive(on);
    }

    private void UpdateHeal()
    {
        // Runs backwards because RemoveAt moves later entries down; a forward loop would skip the
        // unit after each one removed.
        for (var i = patients.Count - 1; i >= 0; i--)
        {
            if (patients[i].IsDestroyed || patients[i].IsDead)
                patients.RemoveAt(i);
            else if (!patients[i].HealthSys.IsFull)
                patients[i].Heal(HealAmount);
        }
    }
}
