/*
 * Derives a boss tumour's numbers at a level by summing increments onto the base record, which
 * itself stays unchanged.
 */
namespace Morrowkettle.Game.Core;

/// <summary>The numbers of a boss tumour.</summary>
public sealed class BossTumorStats : OrganStats<BossTumorStatsIncPerLevel>
{
    public float Damage { get; init; }
    public float Speed { get; init; }
    public float AttackSpeed { get; init; }
    public float Range { get; init; }
    public float InfectSpeed { get; init; }
    public float InfectMax { get; init; }
    public int[] VirusIdsToSpawn { get; init; } = [];

    /// <summary>
    /// With Damage 10 and increments 2 and 3, level 3 gives 15, and so does level 4. The result
    /// shares the virus id array but carries no increments of its own.
    /// </summary>
    public BossTumorStats GetStatsOnLevel(int level) => WithBaseStats(
        new BossTumorStats
        {
            Damage = Grown(Damage, level, inc => inc.Damage),
            Speed = Grown(Speed, level, inc => inc.Speed),
            AttackSpeed = Grown(AttackSpeed, level, inc => inc.AttackSpeed),
            Range = Grown(Range, level, inc => inc.Range),
            InfectSpeed = Grown(InfectSpeed, level, inc => inc.InfectSpeed),
            InfectMax = Grown(InfectMax, level, inc => inc.InfectMax),
            VirusIdsToSpawn = VirusIdsToSpawn,
        },
        level);
}
