using System.Text;

namespace Morrowkettle.Shared.Data;

/// <summary>Small general helpers.</summary>
public static class Helper
{
    public static readonly string[] RandomChars =
        [.. "abcdefghijklmnopqrstuvwxyz0123456789".Select(character => character.ToString())];

    /// <summary>The client's shared generator; main thread only. The server brings its own.</summary>
    public static Random Random { get; set; } = new(0);

    /// <summary>A string of lower-case letters and digits; empty when <paramref name="len"/> is 0 or less.</summary>
    public static string GetNewRandomStr(int len) => string.Concat(Random.GetItems(RandomChars, Math.Max(len, 0)));

    /// <summary>"CellWall" becomes "Cell Wall"; every capital of a run gets its own blank.</summary>
    public static string InsertSpaceBeforeCaptical(string str)
    {
        var text = new StringBuilder();
        foreach (var character in str)
        {
            if (char.IsUpper(character))
                text.Append(' ');
            text.Append(character);
        }

        return text.ToString().TrimStart(' ');
    }

    public static T[] ConcatArrays<T>(params T[][] arrays)
    {
        ArgumentNullException.ThrowIfNull(arrays);
        return [.. arrays.SelectMany(array => array ?? throw new ArgumentNullException(nameof(arrays)))];
    }

    public static int Clamp(int value, int minValue, int maxValue) =>
        value < minValue ? minValue : Math.Min(value, maxValue);
}
