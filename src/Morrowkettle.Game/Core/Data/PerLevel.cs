namespace Morrowkettle.Game.Core;

/// <summary>Reads the arrays that hold one entry per level, counted from level 1.</summary>
internal static class PerLevel
{
    /// <summary>The entry of <paramref name="level"/>, or null when the array does not reach it.</summary>
    public static T? AtLevel<T>(this T[] entries, int level)
        where T : class => level >= 1 && level <= entries.Length ? entries[level - 1] : null;
}
