namespace Morrowkettle.Game.Battle;

/// <summary>A level, counted from 1, and the experience gathered towards the next.</summary>
public sealed class LevelSystem(int maxLv, int level, bool hasExp)
{
    public event EventHandler<LevelSystemEventArgs>? LevelChanged;

    public event EventHandler? ExpChanged;

    public int Level { get; private set; } = level;

    public int MaxLevel { get; } = maxLv;

    public bool HasExp { get; } = hasExp;

    public int Exp { get; private set; }

    /// <summary>The experience it takes to leave each level.</summary>
    public int[] MaxExpForLevel { get; private set; } = [];

    public bool IsLevelMax => Level >= MaxLevel;

    public bool CanLevelUp => Level < MaxLevel;

    public void SetMaxExpForLevel(int[] table) => MaxExpForLevel = table;

    /// <summary>What it takes to leave this level; out of reach at the top and beyond the table.</summary>
    public int GetMaxExpForLevel() =>
        CanLevelUp && Level >= 1 && Level <= MaxExpForLevel.Length ? MaxExpForLevel[Level - 1] : int.MaxValue;

    public float GetNormalizedExp() => (float)Exp / GetMaxExpForLevel();

    /// <summary>Announces the level even when it stays the same.</summary>
    public void SetLevel(int lv)
    {
        var oldLevel = Level;
        Level = Math.Min(lv, MaxLevel);
        LevelChanged?.Invoke(this, new LevelSystemEventArgs(oldLevel));
    }

    public bool LevelUp()
    {
        if (IsLevelMax)
            return false;

        SetLevel(Level + 1);
        return true;
    }

    public void SetExp(int exp)
    {
        Exp = exp;
        ExpChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Gains one level at most; what is left over waits for the next call.</summary>
    public void AddExp(int exp)
    {
        if (IsLevelMax)
            return;

        Exp += exp;
        var need = GetMaxExpForLevel();
        if (Exp >= need)
        {
            SetLevel(Level + 1);
            Exp = IsLevelMax ? 0 : Exp - need;
        }

        ExpChanged?.Invoke(this, EventArgs.Empty);
    }
}
