namespace Morrowkettle.Shared.Rules;

/// <summary>The rules of account levels.</summary>
public class UserProcessor
{
    /// <summary>Gems for reaching each level, from level 2.</summary>
    public static readonly IReadOnlyList<int> GemForLevelUp = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public static int GetGemForLevelUp(int level) => GemForLevelUp[level - 2];
}
