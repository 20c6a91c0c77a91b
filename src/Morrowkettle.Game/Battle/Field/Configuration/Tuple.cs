/*
 * Pairs two values immutably; two pairs are equal when both values match.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Two values kept together.</summary>
public readonly record struct Tuple<T1, T2>(T1 Item1, T2 Item2)
{
    public static Tuple<T1, T2> Create(T1 first, T2 second) => new(first, second);
}
