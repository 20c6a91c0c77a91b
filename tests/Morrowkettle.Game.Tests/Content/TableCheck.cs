namespace Morrowkettle.Game.Tests;

/// <summary>The tables agree with each other and with the templates, assets, icons and texts.</summary>
public sealed class TableCheck : ContentCheck
{
    private static IEnumerable<IData> Spawnable =>
    [
        .. All<ICharacterData>(), .. All<IOrganData>(), .. All<IObstacleData>(), .. All<BattleItemData>(),
        .. All<ProjectileData>(), .. All<ZoneData>(), .. All<EffectData>(), .. All<IndicatorData>(), .. All<UIData>(),
    ];

    [Fact]
    public void EverySpawnableRecordHasAPooledTemplateThatTakesIt() => Verify(
        from record in Spawnable
        let prototype = Library.Find<Template>(record.Name)?.Prototype
        where prototype?.GetComponent<ISetup>() == null || prototype.GetComponent<IPoolable>() is not { DefaultPoolCount: > 0 }
        select $"{Describe(record)} has {(prototype == null ? "no template" : "a template without a pool or a set-up")}");

    [Fact]
    public void EveryGeneAndResearchHasItsAsset() => Verify(
        All<GeneData>().Select(gene => $"{gene.TypeId}_{gene.Name}")
            .Concat(All<ResearchData>().Select(research => research.Name))
            .Except(NamesOf(AssetKinds.DesignerAssets))
            .Select(name => $"there is no designer asset {name}"));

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
        Verify(
        [
            .. TooShort(All<IOrganData>(), "statsIncPerLevel", o => o.LevelMax - 1 - o.GetStats().IncrementCount),
            .. TooShort(
                All<IOrganData>().OfType<GeneratorData>(), "spawnCosts", g => synthesisLevels - g.Stats.SpawnCosts.Length),
            .. TooShort(
                All<ICharacterData>().OfType<CellData>(), "requiredExp", c => synthesisLevels - 1 - c.Stats.RequiredExp.Length),
            .. TooShort(All<ICharacterData>().OfType<PlayerData>(), "requiredExp", p => 1 - p.Stats.RequiredExp.Length),
            .. TooShort(All<IObstacleData>().OfType<TumorData>(), "stats", t => synthesisLevels - t.Stats.Length),
            .. TooShort(All<IObstacleData>().OfType<ThornData>(), "stats", thorn => 1 - thorn.Stats.Length),
            .. TooShort(All<IObstacleData>().OfType<StickyData>(), "stats", slime => 1 - slime.Stats.Length),
            .. TooShort(All<IObstacleData>().OfType<FireData>(), "stats", magma => 1 - magma.Stats.Length),
            .. TooShort(All<VaccineData>(), "costs", v => v.MaxLevel - Math.Min(v.VitaminCost.Length, v.AntigenCost.Length)),
        ]);
    }

    [Fact]
    public void EveryShownRecordHasItsTexts() => Verify(
        from key in Enumerable.Concat(
            All<ICharacterData>().Concat<IData>(All<IOrganData>()).Concat(All<GeneData>()).Select(shown => shown.NameKr),
            All<GeneData>().Concat<IData>(All<ItemData>()).Concat(All<ResearchData>()).Select(r => r.NameKr + "_설명"))
        where !HasText(key)
        select $"there is no text '{key}'");

    [Fact]
    public void EveryShownRecordHasItsIcon() => Verify(
    [
        .. Iconless(All<GeneData>(), UIManager.Atlas.IconGene, gene => "Icon_Gene_" + gene.Name),
        .. Iconless(All<ItemData>(), UIManager.Atlas.IconCharacter, card => card.Name),
        .. Iconless(All<ResearchData>(), UIManager.Atlas.IconResearch, research => "Icon_Research_" + research.Name),
        .. Iconless(All<ChapterData>(), UIManager.Atlas.IconChapter, chapter => "Icon_Chapter" + chapter.NumberStr),
        .. Iconless(All<IOrganData>().Where(organ => organ is not BossTumorData), UIManager.Atlas.IconOrgan, o => o.Name),
    ]);

    private static IEnumerable<T> All<T>()
        where T : IData => Tables.GetAll<T>();

    private static string Describe(IData record) => $"{record.GetType().Name} {record.Id} ({record.Name})";

    private static IEnumerable<string> Dangling<TFrom, TTo>(Func<TFrom, int[]> idsOf)
        where TFrom : IData =>
        from record in All<TFrom>()
        from id in idsOf(record)
        where Tables.GetData(typeof(TTo), id) == null
        select $"{Describe(record)} names {typeof(TTo).Name} {id}, which does not exist";

    private static IEnumerable<string> TooShort<T>(IEnumerable<T> records, string array, Func<T, int> lacking)
        where T : IData =>
        from record in records
        where lacking(record) > 0
        select $"{Describe(record)} needs {lacking(record)} more in {array}";

    private static IEnumerable<string> Iconless<T>(IEnumerable<T> records, UIManager.Atlas atlas, Func<T, string> icon)
        where T : IData =>
        from record in records
        where !HasSprite(atlas, icon(record))
        select $"{Describe(record)} has no icon {atlas}/{icon(record)}";
}
