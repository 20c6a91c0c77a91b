/*
 * Builds the heart's stats for a level in a new object, adding combat and healing increments here
 * and costs and health through WithBaseStats.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The numbers of the heart.</summary>
public sealed class HeartStats : OrganStats<HeartStatsIncPerLevel>
{
    public float Damage { get; init; }
    public float AttackSpeed { get; init; }
    public float Range { get; init; }
    public float Heal { get; init; }
    public float HealRange { get; init; }

    /// <summary>
    /// Call this on the base record: the result has no increments, so asking it for a higher level
    /// changes nothing.
    /// </summary>
    public HeartStats GetStatsOnLevel(int level) => WithBaseStats(
        new HeartStats
        {
            Damage = Grown(Damage, level, inc => inc.Damage),
            AttackSpeed = Grown(AttackSpeed, level, inc => inc.AttackSpeed),
            Range = Grown(Range, level, inc => inc.Range),
            Heal = Grown(Heal, level, inc => inc.Heal),
            HealRange = Grown(HealRange, level, inc => inc.HealRange),
        },
        level);
}
