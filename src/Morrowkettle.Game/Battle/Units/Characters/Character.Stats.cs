namespace Morrowkettle.Game.Battle;

// A unit's numbers: loaded from its record, then raised by its synthesis level.
public partial class Character
{
    /// <summary>The record's numbers; only a unit in the field has them.</summary>
    protected ICharacterStats Stats =>
        Data?.GetStats() ?? throw new InvalidOperationException($"{this} has no character record.");

    /// <summary>The level of the account's card for this unit; 1 without one.</summary>
    protected int CardLevel => GamerServices.Instance?.User?.Inventory.Get(Data!.Id)?.Level ?? 1;

    public CharacterStat GetStat(CharacterStatType type) => type switch
    {
        CharacterStatType.Health => Damageable.HealthSys,
        CharacterStatType.MoveSpeed => Movable.MoveSpeed,
        CharacterStatType.Damage => Attackable.AttackDamage,
        CharacterStatType.AttackSpeed => Attackable.AttackSpeed,
        CharacterStatType.AttackRange => Attackable.AttackRange,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>Loads the unit's stats from its record.</summary>
    protected virtual void UpdateStats() { }

    protected void LoadStats(int level)
    {
        var stats = Stats.GetBattleStats(level);
        damageable?.HealthSys.SetMaxAndBaseValue(stats.Health);
        movable?.MoveSpeed.SetMaxAndBaseValue(stats.Speed);
        Attackable.AttackDamage.SetMaxAndBaseValue(stats.Damage);
        Attackable.AttackSpeed.SetMaxAndBaseValue(stats.AttackSpeed);
        Attackable.AttackRange.SetMaxAndBaseValue(stats.Range);
    }

    protected virtual void HandleSynthLevelChanged(object? sender, LevelSystemEventArgs args)
    {
        UpdateStatsBySynthesis(args.OldLevel);
        if (SynthesisLevel.IsLevelMax)
            LevelBar?.Hide();
    }

    /// <summary>Adds the bonus of each level left behind, and refills health even when there was none.</summary>
    protected void UpdateStatsBySynthesis(int oldLevel)
    {
        float health = 0, speed = 0, range = 0, attackSpeed = 0, damage = 0;
        for (var level = oldLevel; level < SynthesisLevel.Level; level++)
        {
            if ((Stats.GetSynthesisStatsInc(level) ?? Stats.GetLastSynthesisBonusStats()) is not { } bonus)
                continue;

            health += bonus.Health;
            speed += bonus.Speed;
            range += bonus.Range;
            attackSpeed += bonus.AttackSpeed;
            damage += bonus.Damage;
        }

        Attackable.AttackDamage.AddMaxAndBaseValue(damage);
        Attackable.AttackSpeed.AddMaxAndBaseValue(attackSpeed);
        Attackable.AttackRange.AddMaxAndBaseValue(range);
        movable?.MoveSpeed.AddMaxAndBaseValue(speed);
        if (damageable is null)
            return;

        // A level can land just after the unit's death, and must not stand the corpse up again.
        damageable.HealthSys.MaxValue += health;
        if (!HasDied)
            damageable.HealthSys.Reset();
    }
}
