/*
 * Tracks progress through the levels. AddExp adds to the experience, compares it with the
 * threshold in MaxExp and calls LevelUp once that is reached. Read and OnLevelReceived overwrite
 * both numbers as they come, without applying the thresholds.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The account's level and the experience collected within it.</summary>
public sealed class LevelSerializable(int level = 1, int experience = 0)
{
    public const int MaxLevel = 10;

    /// <summary>Experience needed to leave each level, from level 1.</summary>
    public static readonly IReadOnlyList<int> MaxExperience =
        [100, 200, 300, 600, 1200, 1800, 2400, 3000, 3600, int.MaxValue];

    public int Level { get; set; } = level;

    public int Experience { get; set; } = experience;

    public bool IsLevelMax => Level >= MaxLevel;

    public bool IsNextLevelMax => Level + 1 >= MaxLevel;

    /// <summary>
    /// The clamp keeps the index within the ten entries: level 0 uses 100, and level 12 uses the
    /// last one, int.MaxValue.
    /// </summary>
    public int MaxExp => MaxExperience[Math.Clamp(Level, 1, MaxLevel) - 1];

    public float NormalizedExp => (float)Experience / MaxExp;

    public bool IsLevelUp(int acquiredExp) => !IsLevelMax && Counter.Add(Experience, acquiredExp) >= MaxExp;

    /// <summary>Gains one level at most; a surplus waits for the next call.</summary>
    public void AddExp(int exp)
    {
        if (IsLevelMax)
            return;
        Experience = Counter.Add(Experience, exp);
        // Taken before LevelUp, because MaxExp refers to the new level afterwards.
        var required = MaxExp;
        if (Experience < required)
            return;
        LevelUp();
        // At level 1 with 80, gaining 350 makes 430, so level 2 starts with 330; a further
        // AddExp(0) gives level 3 with 130. On reaching level 10 the surplus is dropped.
        Experience = IsLevelMax ? 0 : Experience - required;
    }

    public void LevelUp()
    {
        if (!IsLevelMax)
            Level++;
    }

    public void Read(UserLevel? table)
    {
        if (table is { } read)
            (Level, Experience) = (read.Level, read.Experience);
    }

    public Offset<UserLevel> Write(FlatBufferBuilder builder) =>
        UserLevel.CreateUserLevel(builder, (short)Level, Experience);

    public void OnLevelReceived(IReadOnlyList<UserLevelModel>? rows)
    {
        if (rows is [var row, ..])
            (Level, Experience) = (row.Level, row.Exp);
    }

    public override string ToString() => $"Lv: {Level}, Exp: {Experience}, MaxExperience: {MaxExp}";
}
