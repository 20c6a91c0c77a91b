namespace Morrowkettle.Game.Battle;

/// <summary>The genes that one unit may take, and those it has taken.</summary>
public sealed class GeneSystem(Character owner)
{
    private readonly OrderedDictionary<int, Gene> potentialGeneDict = [];
    private readonly OrderedDictionary<int, CharacterGene> acquiredGeneDict = [];

    /// <summary>The asset of a gene record, named after the record's kind and name; null without either.</summary>
    public static Gene? GetGene(int id) => DataManagerClient.Instance.GetData<GeneData>(id) is { } data
        ? ScriptableManager.Instance.Get($"{data.TypeId}_{data.Name}") as Gene
        : null;

    public void AddPotentialGene(int id)
    {
        if (GetGene(id) is { } gene)
            potentialGeneDict[id] = gene;
    }

    public void SetupGenes(CharacterGenes genes)
    {
        foreach (var id in genes.PotentialGeneIds)
            AddPotentialGene(id);
        foreach (var id in genes.BaseGeneIds)
            AcquireGene(id);
    }

    /// <summary>
    /// Takes a gene's next level; false at its maximum or, outside test mode, for one the unit may not take.
    /// </summary>
    public bool AcquireGene(int id)
    {
        var gene = Test.IsTest() ? GetGene(id) : potentialGeneDict.GetValueOrDefault(id);
        var level = GetAcquiredGene(id).Level;
        if (gene is null || gene.IsLevelMax(level))
            return false;

        acquiredGeneDict[id] = new CharacterGene(gene, level + 1);
        gene.Activate(owner, level + 1);
        return true;
    }

    /// <summary>A new list of the potential genes that have a level left.</summary>
    public List<int> GetAcquireableGeneIds() =>
        [.. potentialGeneDict.Keys.Where(id => !potentialGeneDict[id].IsLevelMax(GetAcquiredGene(id).Level))];

    /// <summary>By gene id, in the order they were first taken.</summary>
    public IReadOnlyDictionary<int, CharacterGene> GetAcquiredGenes() => acquiredGeneDict;

    public CharacterGene GetAcquiredGene(int id) => acquiredGeneDict.GetValueOrDefault(id);

    public override string ToString() =>
        string.Join(", ", acquiredGeneDict.Values.Select(taken => $"(id: {taken.Gene}, level: {taken.Level})"));

    /// <summary>A gene at the level a unit has it; no gene and level 0 for one it has not taken.</summary>
    public readonly record struct CharacterGene(Gene? Gene, int Level);
}
