namespace Morrowkettle.Game.Battle;

/// <summary>
/// The boss's infection gauge. It fills while a stage runs; once full, each further point hurts the player's side.
/// </summary>
public sealed class InfectSystem : Component, IReset
{
    /// <summary>The share of maximum health that one point of overflow costs.</summary>
    public const float DAMAGE_PCT_PER_INFECT = 0.01f;

    private const float DefaultMax = 1000;

    private Routine infecting;

    public GlobalStat InfectStat { get; set; } = new(0, 0, DefaultMax);

    /// <summary>Points a second.</summary>
    public CharacterStat InfectSpeed { get; set; } = new(1, 1);

    public BattleInfectBar? InfectBar { get; set; }

    public BattleHitScreenUI? BattleHitScreenUI { get; set; }

    public static float GetDamagePctByInfect(float infect) => infect * DAMAGE_PCT_PER_INFECT;

    /// <summary>Starts again with an empty gauge and a speed without modifiers.</summary>
    public void Initialize()
    {
        RenewStats();
        var hud = BattleUIManager.Instance?.BattleUI;
        InfectBar = hud?.InfectBar;
        BattleHitScreenUI = hud?.BattleHitScreenUI;
        InfectBar?.SetStat(InfectStat);
    }

    public void SetInfectStat(float max, float speed)
    {
        InfectStat.SetMaxValue(max);
        InfectSpeed.SetMaxAndBaseValue(speed);
    }

    /// <summary>What does not fit is lost; only points that find the gauge full do damage.</summary>
    public void AddInfect(float val)
    {
        if (InfectStat.IsMax)
            Damage(GetDamagePctByInfect(val));
        else
            InfectStat.AddValue(val);
    }

    /// <summary>Takes a share of their maximum health from the player's organs, divided cells and hero.</summary>
    public void Damage(float dmgPct)
    {
        BattleHitScreenUI?.Show();
        if (GameManager.Instance.LocalPlayer is not { } player)
            return;

        // Gathered first, because whatever dies of this leaves its list at once.
        DamageableBase[] victims =
        [
            .. player.ControlledOrgans.Organs.Select(organ => organ.Damageable),
            .. player.DividedCells.Cells.Select(cell => cell.Damageable),
            player.Damageable,
        ];
        foreach (var victim in victims)
            victim.TakeDamage(victim.HealthMax * dmgPct);
    }

    public void StartInfect()
    {
        if (!infecting.IsRunning)
            infecting = StartRoutine(DoInfect());
    }

    public void StopInfect() => infecting.Stop();

    public void Reset()
    {
        StopInfect();
        RenewStats();
        InfectBar?.Reset();
        InfectBar = null;
        BattleHitScreenUI = null;
    }

    private IEnumerator<Wait> DoInfect() => EngineHelper.Loop(1, () => AddInfect(InfectSpeed.Value));

    private void RenewStats()
    {
        InfectStat = new GlobalStat(0, 0, DefaultMax);
        InfectSpeed = new CharacterStat(1, 1);
    }
}
