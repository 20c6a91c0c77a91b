/*
 * Joins a Tower, which attacks, and a HealZone, which heals, under one organ's life cycle. Both
 * are found on creation, initialized with the organ and given their numbers by UpdateStats at each
 * stats refresh. The stage events switch the ring on and off unless the organ is captured, and
 * StandDown turns both parts off on capture, death or Disable.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Shoots the viruses around it and, while a stage is fought, heals those who stand in its ring.</summary>
public sealed class Heart : Organ
{
    public Tower Tower { get; private set; } = null!;

    public HealZone HealZone { get; private set; } = null!;

    public HeartData? HeartData => Data as HeartData;

    public override bool IsCombat => base.IsCombat && Tower.Attackable.IsCombat;

    public HeartStats GetStats() => HeartData!.Stats.GetStatsOnLevel(Level);

    public override void OnSpawnInField()
    {
        // The base call creates Team, so the tower can only take it afterwards.
        base.OnSpawnInField();
        Tower.SetTeam(Team);
        HealZone.Disable();
    }

    public override void Enable()
    {
        base.Enable();
        Tower.Enable();
        // The ring stays off here; HandleStageReady turns it on when a stage is ready.
        HealZone.Disable();
    }

    public override void Disable()
    {
        base.Disable();
        StandDown();
    }

    public override void Reset()
    {
        Tower.Reset();
        HealZone.Reset();
        base.Reset();
    }

    public override void RecoverFromInfect()
    {
        base.RecoverFromInfect();
        if (!StageManager.Instance.IsStageProgress)
            HealZone.Enable();
        Tower.Enable();
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        Tower = Require<Tower>();
        // The ring may sit on an inactive child, hence the wider search.
        HealZone = GetComponentInChildren<HealZone>(includeInactive: true)!;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Tower.Initialize();
        HealZone.Initialize();
        OrganUI = Hud?.HeartUI;
    }

    /// <summary>
    /// LateInitialize refreshes the stats, which writes into the tower and the ring, so it has to
    /// wait until both are initialized.
    /// </summary>
    protected override bool IsReadyForLateInit() =>
        base.IsReadyForLateInit() && Tower.IsInitialized && HealZone.IsInitialized;

    protected override void UpdateStats()
    {
        base.UpdateStats();
        var stats = GetStats();
        Tower.Attackable.AttackDamage.SetMaxAndBaseValue(stats.Damage);
        Tower.Attackable.AttackSpeed.SetMaxAndBaseValue(stats.AttackSpeed);
        Tower.Attackable.AttackRange.SetMaxAndBaseValue(stats.Range);
        HealZone.HealAmount = stats.Heal;
        HealZone.Range = stats.HealRange;
    }

    protected override void StandDown()
    {
        HealZone.Disable();
        Tower.Disable();
    }

    protected override void HandleStageReady(object? sender, EventArgs e)
    {
        base.HandleStageReady(sender, e);
        if (!IsCaptured)
            HealZone.Enable();
    }

    protected override void HandleStageFinished(object? sender, EventArgs e)
    {
        base.HandleStageFinished(sender, e);
        if (!IsCaptured)
            HealZone.Disable();
    }
}
