using System.Text;

namespace Morrowkettle.Engine.Text;

/// <summary>Where a line may end: after a space or hyphen, and between Japanese or Chinese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "!%),.:;?]}’”…、。々〉》」』】〕ぁぃぅぇぉっゃゅょァィゥェォッャュョ・ー！％），．：；？～";
    private const string NeverLast = "(+[{‘“〈《「『【〔（";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (after.Value == ' ' || IsOneOf(NeverFirst, after) || IsOneOf(NeverLast, before))
            return false;

        return before.Value == ' '
            || (before.Value == '-' && Rune.IsLetter(after))
            || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    // Hangul is left out: Korean has spaces, and keeps its words whole.
    private static bool IsWrittenWithoutSpaces(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsOneOf(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
