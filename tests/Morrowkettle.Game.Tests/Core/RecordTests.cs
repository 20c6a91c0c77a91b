/*
 * Reads small JSON tables into records and checks how stats grow with level. Characters add the
 * same increment for each level above the first, while organs add up a list with one entry per
 * level. Both look up their per-level lists counting from 1 and give null outside them.
 */
namespace Morrowkettle.Game.Tests;

public sealed class RecordTests
{
    [Fact]
    public void CharactersGrowByLevelAndKeepTheirKindsOrder()
    {
        var table = DataReader.FromJson(
            """
            { "viruses": [{ "id": 2001, "typeId": 1004, "stats": { "antigenType": 2 } }],
              "players": [{ "id": 1001, "typeId": 1001, "name": "Hero", "unknown": 1, "stats": {
                "baseStats": { "health": 100, "damage": 10, "speed": 7, "attackSpeed": 1, "range": 9 },
                "statsInc": { "health": 20, "damage": 2, "speed": 0.5, "attackSpeed": 0.25, "range": 1 },
                "synthesisStatsInc": [{ "health": 1 }, { "health": 2 }],
                "genes": { "potentialGeneIds": [1002] } } }] }
            """,
            typeof(Characters));

        // The JSON names the viruses first and has a field that no record knows; the player still
        // comes first and the extra field does no harm.
        Assert.Equal([1001, 2001], table.GetAllData().Keys);
        var hero = table.GetData<PlayerData>(1001)!.GetStats();
        // Level 0 counts as level 1, so no increment is ever taken away.
        Assert.Equal(hero.GetBattleStats(1), hero.GetBattleStats(0));
        // Level 3 is two steps above the base: health 100 + 2 × 20 = 140, speed 7 + 2 × 0.5 = 8,
        // attack speed 1 + 2 × 0.25 = 1.5.
        Assert.Equal(
            new BattleStatsPerLevel { Health = 140, Damage = 14, Speed = 8, AttackSpeed = 1.5f, Range = 11 },
            hero.GetBattleStats(3));
        // Two entries serve levels 1 and 2; levels 0 and 3 fall outside the list and give null.
        Assert.Equal([null, 1, 2, null], Enumerable.Range(0, 4).Select(l => hero.GetSynthesisStatsInc(l)?.Health));
        Assert.Equal(2, hero.GetLastSynthesisBonusStats()!.Health);
        Assert.Equal([1002], hero.GetGenes()!.PotentialGeneIds);

        var virus = table.GetData<VirusData>(2001)!;
        Assert.Equal(CharacterType.Virus, virus.GetCharacterType());
        Assert.Equal(Serializable.AntigenType.C, virus.Stats.AntigenType);
        // Viruses have neither genes nor synthesis bonuses, so callers that handle any character
        // must expect null here.
        Assert.Null(virus.GetStats().GetGenes());
        Assert.Null(virus.GetStats().GetLastSynthesisBonusStats());
    }

    [Theory]
    [InlineData(0, 50, 100, 1)]
    [InlineData(2, 60, 110, 2)]
    [InlineData(3, 80, 130, 5)]
    [InlineData(5, 80, 130, 5)]
    public void OrgansSumTheIncrementsBelowTheirLevel(int level, int levelUpCost, float health, int cellCount)
    {
        var stats = DataReader.FromJson(
            """
            { "generators": [{ "id": 1, "stats": {
                "buildCost": 30, "levelUpCost": 50, "health": 100, "cellCount": 1, "spawnCosts": [{ "cost": 15 }],
                "statsIncPerLevel": [{ "levelUpCost": 10, "health": 10, "cellCount": 1 },
                                     { "levelUpCost": 20, "health": 20, "cellCount": 3 }] } }] }
            """,
            typeof(Organs)).GetData<GeneratorData>(1)!.Stats;

        // Level 2 adds the first entry only: cost 50 + 10 = 60. Level 3 adds both: cost 50 + 10 +
        // 20 = 80, health 130, cells 1 + 1 + 3 = 5. Level 5 has no further entries and stays at
        // the values of level 3.
        var grown = stats.GetStatsOnLevel(level);

        Assert.Equal((30, levelUpCost, health), (grown.BuildCost, grown.LevelUpCost, grown.Health));
        Assert.Equal(cellCount, grown.CellCount);
        Assert.Equal(health, stats.GetStatsBaseOnLevel(level).Health);
        Assert.Equal([null, 15, null], Enumerable.Range(0, 3).Select(l => grown.GetCost(l)?.Value));
        // Growing must work on a copy, because the record is shared by whatever reads the table;
        // the base health is still 100.
        Assert.Equal(100, stats.Health);
    }
}
