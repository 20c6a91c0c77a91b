namespace Morrowkettle.Game.Battle;

// Levels, and the stats that follow from them.
public partial class Organ
{
    private const int GrowthEffectId = 1016;

    public event EventHandler? OnLvChanged;

    /// <summary>The stats have been written afresh from the record, which has wiped any bonus.</summary>
    public event EventHandler? StatsRefreshed;

    public int Level { get; private set; } = 1;

    public bool IsLevelMax => Level >= Data!.LevelMax;

    public virtual int GetLevel() => Level;

    public IOrganStats GetStatsBase() => Data!.GetStats().GetStatsBaseOnLevel(GetLevel());

    public int GetLevelUpCost() => GetStatsBase().LevelUpCost;

    /// <summary>A level out of range is ignored.</summary>
    public void SetLevel(int level)
    {
        if (level < 1 || level > Data!.LevelMax)
            return;

        Level = level;
        OnLevelChanged();
    }

    public virtual void AddLevel() => SetLevel(Level + 1);

    /// <summary>Buys the next level with the owner's vitamins.</summary>
    public virtual bool LevelUp()
    {
        if (IsLevelMax || !Owner.TryPay(GetLevelUpCost()))
            return false;

        AddLevel();
        ShowGrowth();
        return true;
    }

    /// <summary>Springs up out of the ground, as when it is built, levelled or comes back.</summary>
    public void ShowGrowth()
    {
        Animator?.SetTrigger(SpawnAnim);
        Effect.Create(GrowthEffectId, Transform.Position + Vector2.UnitY);
    }

    protected virtual void OnLevelChanged()
    {
        RefreshStats();
        LevelUI?.UpdateLevel(Level);
        OnLvChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Writes the level's stats into the organ's parts. Every kind has health, which this fills up.</summary>
    protected virtual void UpdateStats() => Damageable.HealthSys.SetMaxAndBaseValue(GetStatsBase().Health);

    protected void RefreshStats()
    {
        UpdateStats();
        StatsRefreshed?.Invoke(this, EventArgs.Empty);
    }
}
