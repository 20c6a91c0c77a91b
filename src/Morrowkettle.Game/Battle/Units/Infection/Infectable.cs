namespace Morrowkettle.Game.Battle;

/// <summary>
/// The captured form of an organ or tumour, on a child of its host. It fights for the viruses with health of its own,
/// clones its captor and feeds the boss's gauge. It counts as present in the field while it is switched on.
/// </summary>
public class Infectable : Component, IReset
{
    private const int NoInfector = -1;
    private const float CaptureSeconds = 0.5f;

    private static readonly int InfectedAnim = Animator.Id("Infected");

    /// <summary>Seconds between clonings.</summary>
    [Authored] private float interval = 7;
    [Authored] private float cloneInfectorCount = 1;
    [Authored] private Transform? exitPoint = null;

    private int infectorId = NoInfector;
    private Routine capturing;
    private Routine cloning;
    private Routine feeding;

    /// <summary>The infected form is gone, killed or cleared.</summary>
    public event EventHandler? Destroyed;

    /// <summary>The capture is complete.</summary>
    public event EventHandler? OnInfected;

    // Found on first use, since the host sets this up while it is still inactive.
    public DamageableBase Damageable { get => field ??= Require<DamageableBase>(); set; }

    /// <summary>True from the start of a capture until recovery or reset.</summary>
    public bool IsInfected { get; set; }

    public virtual void Initialize()
    {
        Damageable.Initialize();
        Damageable.HealthBar.Hide();
    }

    public virtual void Enable()
    {
        Enabled = true;
        Damageable.Enable();
    }

    public virtual void Disable()
    {
        Enabled = false;
        Damageable.Disable();
    }

    public virtual void Reset()
    {
        Enabled = true;
        Damageable.Reset();
        Damageable.HealthBar.Hide();
        EndInfection();
    }

    /// <summary>Begins a capture, during which the form cannot be hit. Its object must be active.</summary>
    public void StartInfected(int virusId, float health)
    {
        IsInfected = true;
        infectorId = virusId;
        Damageable.Disable();
        StageManager.Instance.StageStats.GetVirusStats(virusId)?.AddInfectExp(1);
        capturing.Stop();
        capturing = StartRoutine(EngineHelper.WaitForSeconds(CaptureSeconds, () => Infected(health)));
        (Transform.Parent ?? Transform).SceneObject.GetComponentInChildren<Animator>()?.SetTrigger(InfectedAnim);
    }

    public void RecoverFromInfected()
    {
        EndInfection();
        Enable();
        Damageable.SetTeam(null);
    }

    public void Die()
    {
        Disable();
        Destroy();
    }

    public void Destroy()
    {
        SceneObject.SetActive(false);
        Destroyed?.Invoke(this, EventArgs.Empty);
    }

    public void RunCloneInfector()
    {
        if (!cloning.IsRunning)
            cloning = StartRoutine(DoClone());
    }

    public void StopCloneInfector() => cloning.Stop();

    public void RunInfect()
    {
        if (!feeding.IsRunning)
            feeding = StartRoutine(DoInfect(interval: 1));
    }

    public void StopInfect() => feeding.Stop();

    protected override void OnEnable()
    {
        Damageable.Dead += HandleDead;
        StageManager.Instance?.StageEntities.AddInfectable(this);
    }

    protected override void OnDisable()
    {
        Damageable.Dead -= HandleDead;
        StageManager.Instance?.StageEntities.RemoveInfectable(this);
    }

    private static IEnumerator<Wait> DoInfect(float interval) =>
        EngineHelper.WaitFirstLoop(interval, static () => StageManager.Instance.BossTumor?.InfectSystem.AddInfect(1));

    private void Infected(float health)
    {
        Damageable.Enable();
        Damageable.HealthSys.SetMaxAndBaseValue(health);
        Damageable.HealthBar.Show();
        Damageable.SetTeam(new Team(Team.TeamInfo.Virus));
        RunCloneInfector();
        RunInfect();
        OnInfected?.Invoke(this, EventArgs.Empty);
    }

    private void EndInfection()
    {
        IsInfected = false;
        infectorId = NoInfector;
        capturing.Stop();
        StopCloneInfector();
        StopInfect();
    }

    private IEnumerator<Wait> DoClone()
    {
        do
        {
            yield return Wait.Seconds(interval);
            for (var spawned = 0; spawned < cloneInfectorCount && infectorId != NoInfector; spawned++)
            {
                var clone = StageManager.Instance.Spawner.SpawnVirus(
                    infectorId, (exitPoint ?? Transform).Position, true, false, GameManager.Instance.DynamicContainer);
                clone?.IsInfectorClone = true;
            }
        }
        while (infectorId != NoInfector);
    }

    private void HandleDead(object? sender, DamageableBaseEventArgs args) => Die();
}
