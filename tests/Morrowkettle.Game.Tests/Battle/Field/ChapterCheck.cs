/*
 * Turns chapter files into test cases and checks them in three ways. Complaints compares a scene's
 * chapter with the data tables and yields one sentence per mismatch, which the inherited Verify
 * receives. A second theory plays the chapter's stages in order inside a test battle. The last two
 * feed small broken chapter texts to the reader and expect a ContentException naming the fault.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>
/// Every shipped chapter against the tables, and what the format refuses. The reader checks the rest as it loads.
/// </summary>
public sealed class ChapterCheck : ContentCheck
{
    /// <summary>
    /// A valid one-row map. It ends with a newline and two spaces, so a key appended to it lands at
    /// the stage's own indentation.
    /// </summary>
    private const string Guard = "map: |\n    . . . . . . s . . . . . .\n  ";

    /// <summary>
    /// File names become the theory's cases, so a new chapter file is tested without a change here;
    /// "common" is left out.
    /// </summary>
    public static TheoryData<string> Chapters => new(Library.FilesIn(ChapterReader.Folder, ".yaml")
        .Select(Path.GetFileNameWithoutExtension).OfType<string>().Where(name => name != "common"));

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AChapterAgreesWithItsSceneAndTheTables(string name) => Verify(Complaints(name));

    /// <summary>
    /// The file name must also be a member of SceneList, or Enum.Parse throws. Four seconds of play
    /// with the hero sidelined show that a stage holds before FinishStage ends it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryStageOfAChapterRunsAndClears(string name)
    {
        using var battle = TestBattle.Of(Enum.Parse<LevelLoader.SceneList>(name));
        for (var number = 1; number <= battle.Stages.Chapter.TotalStage; number++)
        {
            battle.StartNextStage();
            battle.SidelineHero().Game.Run(4);
            Assert.True(battle.Stages.IsStageProgress, $"Stage {number} cleared by itself.");
            battle.FinishStage();
        }

        Assert.True(GameManager.Instance.IsClear);
        Assert.Equal(battle.Stages.Chapter.TotalStage, battle.Stages.GetClearStageNumber());
    }

    [Theory]
    [InlineData("map: |\n    . s .", 4, "3 cells")]
    [InlineData("map: |\n    . . . . . . s . . . . . .\n    . . . . . . ? . . . . . .", 5, "'?' is in no legend")]
    [InlineData("map: |\n    . . . . . . # . . . . . .", 2, "clear at once")]
    [InlineData(Guard + "legend: { s: Sniffel }", 5, "no template 'Sniffel'")]
    [InlineData(Guard + "scrip: x", 5, "'scrip' is not one of")]
    [InlineData(Guard + "script: |\n    wave 2 Sniffle from top\n    wave 2 Sniffle from 7", 7, "'7' is neither")]
    [InlineData(Guard + "script: |\n    pending 0: s", 6, "1 or more")]
    [InlineData(Guard + "script: |\n    when rage: stop flood", 6, "no wave is written 'as flood'")]
    [InlineData(Guard + "script: |\n    when gone s: remove s", 6, "viruses cannot be removed")]
    public void AFaultyStageIsRefusedAtItsLine(string stage, int line, string problem)
    {
        var failure = Assert.Throws<ContentException>(
            () => TestBattle.ReadChapter(Library, TestBattle.ChapterText($"One:\n  {stage}")));
        Assert.StartsWith($"test.yaml:{line}:", failure.Message);
        Assert.Contains(problem, failure.Message);
    }

    /// <summary>
    /// The first argument must occur in the text that ChapterText builds, or Replace changes
    /// nothing and no exception comes.
    /// </summary>
    [Theory]
    [InlineData("round: 5", "round: 6", "6 rounds need as many big waves")]
    [InlineData("Sniffle: 1, ", "", "'Sniffle' is not among the chapter's viruses")]
    [InlineData("round: 5", "round: 5, stageClearRewards: {}", "no trade offers for round 1")]
    public void AChapterThatCouldNotBePlayedToItsEndIsRefused(string sound, string faulty, string problem)
    {
        var text = TestBattle.ChapterText($"One:\n  {Guard}").Replace(sound, faulty);
        Assert.Contains(problem, Assert.Throws<ContentException>(() => TestBattle.ReadChapter(Library, text)).Message);
    }

    private static IEnumerable<string> Complaints(string name)
    {
        var written =
            Library.ReadYaml($"scenes/{name}.yaml")["Battle"]!["children"]!["Stages"]!["StageManager"]!["chapter"]!;
        var chapter = Library.Read<ChapterSo>(written);
        var preset = chapter.StagePreset;
        if (preset.Name != name)
            yield return $"the scene {name} plays {preset.Name}";
        if (Tables.GetData<ChapterData>(chapter.ChapterId)!.Stage != chapter.TotalStage)
            yield return $"{name} has {chapter.TotalStage} stages, which is not what chapters.json says";

        var kinds = preset.StageSettings.VirusInfo.Select(info => info.VirusId).ToList();
        // The first organ spawn has to be the boss, or the cast throws. Levels count from 1, so
        // levels[0] holds the stats of level 1.
        var boss = (BossTumorData)Tables.GetData<IOrganData>(preset.StageSettings.OrganSpawns[0].Id)!;
        var levels = Enumerable.Range(1, boss.LevelMax).Select(boss.Stats.GetStatsOnLevel).ToList();
        if (levels[0].BuildCost > 0)
            yield return $"{boss.Name} must cost nothing";
        // Except is a set difference, so a virus missing at several levels is reported once.
        foreach (var id in levels.SelectMany(stats => stats.VirusIdsToSpawn).Except(kinds))
            yield return $"{boss.Name} spawns virus {id}, which {name} does not list";

        var zones = preset.StageSettingsGlobal.ZoneSpawns
            .Select(spawn => Library.Get<Template>(Tables.GetData<ZoneData>(spawn.Id)!.Name).Prototype.Require<Zone>())
            .ToList();
        if (!zones.OfType<InfectZone>().Any() || !zones.OfType<BuildZone>().Any())
            yield return $"{name} needs an infect zone and build zones";
        // The "or" belongs to the type pattern and binds before "&&", so the permanence test
        // applies to both kinds of zone.
        foreach (var zone in zones.Where(zone => zone is InfectZone or BuildZone && !zone.Permanent))
            yield return $"{zone.Name} must be permanent";
    }
}
