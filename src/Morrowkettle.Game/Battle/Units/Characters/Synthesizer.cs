namespace Morrowkettle.Game.Battle;

/// <summary>Merges units of one kind and level into one of the next level.</summary>
public static class Synthesizer
{
    /// <summary>Feeds a unit of that kind and level to the first match, which then merges onwards.</summary>
    public static bool ProcessSynthesis(IReadOnlyList<Character> characters, int id, int level)
    {
        if (FindMatch(characters, id, level, except: null) is not { } match)
            return false;

        match.SynthesisLevel.LevelUp();
        ProcessSynthesis(characters, match);
        return true;
    }

    /// <summary>Merges the unit into its match for as long as there is one; each unit that is absorbed dies.</summary>
    public static bool ProcessSynthesis(IReadOnlyList<Character> characters, Character ingredient)
    {
        var merged = false;
        while (FindMatch(characters, ingredient.Data?.Id, ingredient.SynthesisLevel.Level, ingredient) is { } match)
        {
            match.SynthesisLevel.LevelUp();
            ingredient.Die();
            (ingredient, merged) = (match, true);
        }

        return merged;
    }

    private static Character? FindMatch(IReadOnlyList<Character> characters, int? id, int level, Character? except) =>
        characters.FirstOrDefault(character => character != except && !character.HasDied && character.Data?.Id == id
            && character.SynthesisLevel.Level == level && character.SynthesisLevel.CanLevelUp);
}
