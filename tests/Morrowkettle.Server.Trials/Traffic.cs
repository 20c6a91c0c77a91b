/*
 * Draws requests by weight from fixed pools. Next sends 5 of its 16 outcomes to requests of its
 * own and the other 11 to NextPredictable, which can also be called directly. All randomness comes
 * from the Random passed in, so an equal seed and an equal order of calls repeat the same
 * requests.
 */
namespace Morrowkettle.Server.Trials;

/// <summary>Random requests, of which a good share can be granted.</summary>
public static class Traffic
{
    private static readonly int[] Cards = [1001, 1002, 1003, 1101, 1102, 1103, 1104, 1105, 1106, 7];
    /// <summary>
    /// A repeated value is drawn more often: 2 fills two of the seven places, so it comes up 2
    /// times in 7.
    /// </summary>
    private static readonly int[] FixedProducts = [1, 2, 2, 41, 43, 31, 99];
    private static readonly int[] DrawnProducts = [11, 12, 13, 14, 15, 16, 21, 22];
    private static readonly int[] Stages = [-1, 0, 7, 15, 15, 20, 20, 25, 30, 31];

    /// <summary>Any request.</summary>
    public static Packet Next(Random random) => random.Next(16) switch
    {
        0 or 1 => Requests.Buy(Pick(random, DrawnProducts)),
        2 => Requests.RewardedAd(random.Next(9)),
        3 => Requests.Energy(1),
        4 => Requests.ExitGame(),
        _ => NextPredictable(random),
    };

    /// <summary>A request whose effect shows in the account and depends on neither chance nor the clock.</summary>
    public static Packet NextPredictable(Random random) => random.Next(14) switch
    {
        0 => Requests.Tutorial(true),
        1 => Requests.InAppPurchase(31, "gem500", $"purchase-{random.NextInt64()}"),
        2 or 3 => Requests.Buy(Pick(random, FixedProducts)),
        4 => Requests.ChangeDeck(Pick(random, Cards), 1),
        5 => Requests.LevelUp(Pick(random, Cards)),
        6 => Requests.Research(random.Next(14)),
        7 => Requests.ChangeChapter(random.Next(8)),
        8 or 9 => Requests.PlayGame(),
        10 or 11 or 12 => Requests.GameResult(Pick(random, Stages)),
        _ => Requests.ChangeSetting(random.Next(8), random.Next(-1, 6)),
    };

    /// <summary>
    /// Picks a position, not a distinct value, so repeats add weight. An empty array would throw.
    /// </summary>
    private static int Pick(Random random, int[] values) => values[random.Next(values.Length)];
}
