/*
 * Switches one obstacle between two forms: a clean growth, whose health Damageable keeps, and a
 * captured one, run by Infectable. When the clean form's health runs out, the dealer decides: one
 * that yields a virus id captures the tumour, any other destroys it. The end of the captured form
 * destroys it as well. A preset can also capture it without a fight.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A harmless growth that viruses race to capture. Captured, it breeds them until it is destroyed.</summary>
public sealed class Tumor : Obstacle
{
    public static readonly int IdleAnim = Animator.Id("Idle");
    public static readonly int DeadAnim = Animator.Id("Dead");

    [Authored] private Team.TeamInfo team = Team.TeamInfo.Cell;
    [Authored] private bool isRealTumor = false;
    [Authored] private bool deadEffect = true;
    [Authored] private int deadEffectId = 7;
    [Authored] private Vector2 deadEffectOffset = Vector2.UnitY;

    /// <summary>What is seen of it until it is captured.</summary>
    [Authored] private SceneObject? cleanGo = null;

    private Collider collider = null!;
    private NavObstacle gridObstacle = null!;

    /// <summary>On a template: the tumour starts captured by <see cref="InfectorId"/>.</summary>
    [Authored] public bool IsInfected { get; private set; }

    [Authored] public int InfectorId { get; private set; }

    public bool IsRealTumor => isRealTumor && !IsInfected;

    public DamageableBase Damageable { get; private set; } = null!;

    public Infectable Infectable { get; private set; } = null!;

    public Team? Team { get; private set; }

    public TumorData? TumorData => Data as TumorData;

    public override float DestroyDelay => 0.5f;

    /// <summary>
    /// Looked up at each use, so a capture takes its health from the virus level of that moment,
    /// while the clean form's health changes only when UpdateStats runs.
    /// </summary>
    private TumorStats Stats => TumorData!.GetStats(StageStats.VirusStats.Level)!;

    public void UpdateStats() => Damageable.HealthSys.SetMaxAndBaseValue(Stats.Health);

    public void OnInfect(int virusId)
    {
        Damageable.Disable();
        cleanGo?.SetActive(false);
        // ShowClean keeps this object inactive, so it has to be switched on before the infection
        // starts.
        Infectable.SceneObject.SetActive(true);
        Infectable.StartInfected(virusId, Stats.InfectedHealth);
    }

    public void RecoverFromInfect()
    {
        Damageable.Enable();
        ShowClean();
        Infectable.RecoverFromInfected();
    }

    public override void UpdateByPreset(ObstaclePreset preset)
    {
        base.UpdateByPreset(preset);
        if (preset is TumorPreset { IsInfected: true } captured)
            OnInfect(captured.InfectorId);
    }

    public override void Enable()
    {
        base.Enable();
        // The collider and the navigation obstacle switch together, so that physics and
        // path-finding agree on whether the ground is blocked.
        collider.Enabled = gridObstacle.Enabled = true;
        Damageable.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        collider.Enabled = gridObstacle.Enabled = false;
        Damageable.Disable();
    }

    public override void Die()
    {
        // HasDied is tested here as well as in the base, so that a second call makes no second
        // effect. An end by timer goes through Die(instantly: true), which bypasses this method
        // and shows no effect.
        if (deadEffect && !HasDied)
            Effect.Create(deadEffectId, Transform.Position + deadEffectOffset);
        base.Die();
    }

    public override void Reset()
    {
        IsInfected = false;
        InfectorId = 0;
        collider.Enabled = gridObstacle.Enabled = true;
        Damageable.Reset();
        ShowClean();
        Infectable.Reset();
        Team = null;
        base.Reset();
    }

    protected override void FindComponents()
    {
        collider = Require<Collider>();
        gridObstacle = Require<NavObstacle>();
        Damageable = Require<DamageableBase>();
        // Inactive children are included because the captured form is switched off while the
        // tumour is clean.
        Infectable = GetComponentInChildren<Infectable>(includeInactive: true)!;
    }

    protected override void Initialize()
    {
        Damageable.Initialize();
        Infectable.Initialize();
        Team = new Team(team);
        ShowClean();
        Damageable.SetTeam(Team);
        UpdateStats();
    }

    protected override void OnEnable()
    {
        Damageable.Dead += HandleDead;
        Infectable.Destroyed += HandleInfectableDestroyed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Damageable.Dead -= HandleDead;
        Infectable.Destroyed -= HandleInfectableDestroyed;
    }

    private void ShowClean()
    {
        Infectable.SceneObject.SetActive(false);
        cleanGo?.SetActive(true);
    }

    private void HandleDead(object? sender, DamageableBaseEventArgs e)
    {
        // A null id means that no captor was found for the dealer, and the tumour dies like any
        // other obstacle.
        if (Captor.Find(e.Dealer) is { } virusId)
            OnInfect(virusId);
        else
            Die();
    }

    private void HandleInfectableDestroyed(object? sender, EventArgs e) => Die();
}
