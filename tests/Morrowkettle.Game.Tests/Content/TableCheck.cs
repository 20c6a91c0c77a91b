/*
 * Cross-checks the data tables: records against templates, assets, texts and icons, and ids and
 * per-level arrays against what the records need. The tests collect complaints, many of them
 * through the generic helpers at the bottom, and hand them to Verify. Records come from Tables,
 * which is read once and shared, so a test must not change them.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The tables agree with each other and with the templates, assets, icons and texts.</summary>
public sealed class TableCheck : ContentCheck
{
    private static IEnumerable<IData> Spawnable =>
    [
        .. All<ICharacterData>(), .. All<IOrganData>(), .. All<IObstacleData>(), .. All<BattleItemData>(),
        .. All<ProjectileData>(), .. All<ZoneData>(), .. All<EffectData>(), .. All<IndicatorData>(), .. All<UIData>(),
    ];

    /// <summary>
    /// A record passes if the template of the same name has an ISetup and an IPoolable with a pool
    /// count above 0. The two messages tell a missing template from an incomplete one.
    /// </summary>
    [Fact]
    public void EverySpawnableRecordHasAPooledTemplateThatTakesIt() => Verify(
        from record in Spawnable
        let prototype = Library.Find<Template>(record.Name)?.Prototype
        where prototype?.GetComponent<ISetup>() is null
            || prototype.GetComponent<IPoolable>() is not { DefaultPoolCount: > 0 }
        select $"{Describe(record)} has no template{(prototype is null ? "" : " with a pool and a set-up")}");

    /// <summary>
    /// A gene's asset is named by type id and name, such as 3_Name, while research goes by its name
    /// alone.
    /// </summary>
    [Fact]
    public void EveryGeneAndResearchHasItsAsset() => Verify(
        All<GeneData>().Select(gene => $"{gene.TypeId}_{gene.Name}")
            .Concat(All<ResearchData>().Select(research => research.Name))
            .Except(NamesOf(AssetKinds.DesignerAssets))
            .Select(name => $"there is no designer asset {name}"));

    /// <summary>
    /// Each function picks the ids out of one record and gives an empty array where there is
    /// nothing to follow. An item card has to share its id with a character, so its own id is
    /// looked up.
    /// </summary>
    [Fact]
    public void EveryIdInATableHasItsRecord() => Verify(
    [
        .. Dangling<ICharacterData, GeneData>(
            unit => unit.GetStats().GetGenes() is { } genes ? [.. genes.BaseGeneIds, .. genes.PotentialGeneIds] : []),
        .. Dangling<ICharacterData, ICharacterData>(
            unit => unit is VirusData { Stats.VarietyId: > 0 and var variety } ? [variety] : []),
        .. Dangling<IOrganData, ICharacterData>(organ => (organ as BossTumorData)?.Stats.VirusIdsToSpawn ?? []),
        .. Dangling<ItemData, ICharacterData>(card => [card.Id]),
    ]);

    [Fact]
    public void EveryPerLevelArrayIsLongEnough()
    {
        const int synthesisLevels = ICharacterData.MaxSynthesisLevel;
        // Each function returns how many entries are missing, and 0 or less passes. An array of
        // steps between levels needs one fewer than there are levels: with LevelMax 5 and 3
        // increments, 5 - 1 - 3 = 1 is missing. An array with an entry per level needs the full
        // count.
        Verify(
        [
            .. TooShort<IOrganData>("statsIncPerLevel", organ => organ.LevelMax - 1 - organ.GetStats().IncrementCount),
            .. TooShort<GeneratorData>("spawnCosts", organ => synthesisLevels - organ.Stats.SpawnCosts.Length),
            .. TooShort<CellData>("requiredExp", cell => synthesisLevels - 1 - cell.Stats.RequiredExp.Length),
            .. TooShort<PlayerData>("requiredExp", hero => 1 - hero.Stats.RequiredExp.Length),
            .. TooShort<TumorData>("stats", tumor => synthesisLevels - tumor.Stats.Length),
            .. TooShort<ThornData>("stats", thorn => 1 - thorn.Stats.Length),
            .. TooShort<StickyData>("stats", slime => 1 - slime.Stats.Length),
            .. TooShort<FireData>("stats", magma => 1 - magma.Stats.Length),
            .. TooShort<VaccineData>("vitaminCost", vaccine => vaccine.MaxLevel - vaccine.VitaminCost.Length),
            .. TooShort<VaccineData>("antigenCost", vaccine => vaccine.MaxLevel - vaccine.AntigenCost.Length),
        ]);
    }

    [Fact]
    public void EveryShownRecordHasItsTexts()
    {
        IData[] described = [.. All<GeneData>(), .. All<ItemData>(), .. All<ResearchData>()];
        IData[] named = [.. described, .. All<ICharacterData>(), .. All<IOrganData>(), .. All<ChapterData>()];
        // Genes, items and research need a second text, whose key is the name with the suffix; the
        // others need only the name.
        var keys = named.Select(record => record.NameKr).Concat(described.Select(record => record.NameKr + "_설명"));
        Verify(keys.Where(key => !HasText(key)).Select(key => $"there is no text '{key}'"));
    }

    [Fact]
    public void EveryShownRecordHasItsIcon() => Verify(
    [
        .. Iconless(All<GeneData>(), UIManager.Atlas.IconGene, gene => "Icon_Gene_" + gene.Name),
        .. Iconless(All<ItemData>(), UIManager.Atlas.IconCharacter, card => card.Name),
        .. Iconless(All<ResearchData>(), UIManager.Atlas.IconResearch, research => "Icon_Research_" + research.Name),
        .. Iconless(All<ChapterData>(), UIManager.Atlas.IconChapter, chapter => "Icon_Chapter" + chapter.NumberStr),
        .. Iconless(All<IOrganData>().Where(o => o is not BossTumorData), UIManager.Atlas.IconOrgan, o => o.Name),
    ]);

    private static IEnumerable<T> All<T>()
        where T : IData => Tables.GetAll<T>();

    private static string Describe(IData record) => $"{record.GetType().Name} {record.Id} ({record.Name})";

    private static IEnumerable<string> Dangling<TFrom, TTo>(Func<TFrom, int[]> idsOf)
        where TFrom : IData =>
        from record in All<TFrom>()
        from id in idsOf(record)
        where Tables.GetData(typeof(TTo), id) is null
        select $"{Describe(record)} names {typeof(TTo).Name} {id}, which does not exist";

    /// <summary>
    /// Filters the spawnable and vaccine records by type. A type from neither list would match
    /// nothing and pass, so a new kind of record has to be added to the source here.
    /// </summary>
    private static IEnumerable<string> TooShort<T>(string array, Func<T, int> lacking)
        where T : IData =>
        from record in Spawnable.Concat(All<VaccineData>()).OfType<T>()
        where lacking(record) > 0
        select $"{Describe(record)} needs {lacking(record)} more in {array}";

    private static IEnumerable<string> Iconless<T>(IEnumerable<T> records, UIManager.Atlas atlas, Func<T, string> icon)
        where T : IData =>
        from record in records
        where !HasSprite(atlas, icon(record))
        select $"{Describe(record)} has no icon {atlas}/{icon(record)}";
}
