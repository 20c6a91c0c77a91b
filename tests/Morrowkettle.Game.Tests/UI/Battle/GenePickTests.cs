/*
 * Checks the gene choice that a hero's level-up opens: how many picks follow, what a reroll
 * changes and when the battle goes on. Each test raises the level directly, runs until the cards
 * are up, and reads them through Offers or clicks them by name. The pause flag shows whether a
 * pick is still waiting.
 */
namespace Morrowkettle.Game.Tests;

public sealed class GenePickTests
{
    [Fact]
    public void TwoLevelsGiveTwoPicksAndOneReroll()
    {
        using var battle = TestBattle.Quiet();
        var (game, genes) = (battle.Game, battle.Hero.GeneSystem!);
        battle.Hero.GeneLevel.LevelUp();
        battle.Hero.GeneLevel.LevelUp();
        // Cards appear one by one, so there is a moment with the first shown and the second not.
        game.RunUntil(() => game.Shows("Gene1"));
        Assert.False(game.Shows("Gene2"));
        game.Run(1);
        game.CheckTexts("gene-pick");
        // A click beside the cards must neither pick nor close: three different offers are still
        // there after it.
        game.Click(new Vector2(20, 20));
        var first = Offers();
        Assert.Equal(3, first.Distinct().Count());

        game.WatchAdvert("Reroll");
        Assert.NotEqual(first, Offers());
        Assert.False(game.Widget<LockableButton>("Reroll").Enabled);

        // Read before the click, since the offers change with the pick. Index 1 is the card named
        // Gene2.
        var picked = Offers()[1];
        game.Click("Gene2");
        Assert.Equal(1, genes.GetAcquiredGene(picked).Level);
        Assert.True(GameManager.Instance.IsPaused);

        game.Run(1);
        game.Click("Gene3");
        // Levels are summed rather than genes counted, because the second pick may raise the gene
        // of the first.
        Assert.Equal(2, genes.GetAcquiredGenes().Values.Sum(gene => gene.Level));
        Assert.False(GameManager.Instance.IsPaused);
    }

    [Fact]
    public void RunningOutOfGenesNeverLeavesTheBattlePaused()
    {
        using var battle = TestBattle.Quiet();
        var (game, genes) = (battle.Game, battle.Hero.GeneSystem!);
        var last = genes.GetAcquireableGeneIds()[0];
        // The pattern needs at least two ids and takes the final one, so the loop stops with one
        // gene left, the one that stood first.
        while (genes.GetAcquireableGeneIds() is [_, .., var other])
            genes.AcquireGene(other);
        // Leaves that gene a single level short of its maximum. Two level-ups then find only one
        // pick between them, and the second must not hold the battle paused.
        while (genes.GetAcquiredGene(last).Level < GeneSystem.GetGene(last)!.MaxLevel - 1)
            genes.AcquireGene(last);

        battle.Hero.GeneLevel.LevelUp();
        battle.Hero.GeneLevel.LevelUp();
        game.Run(1);
        Assert.Equal([last], Offers());
        Assert.Equal($"Lv {genes.GetAcquiredGene(last).Level}", game.Text("Gene1/Level"));
        game.Click("Gene1");
        Assert.False(GameManager.Instance.IsPaused);

        battle.Hero.GeneLevel.LevelUp();
        game.Run(1);
        Assert.False(GameManager.Instance.IsPaused);

        game.Click("Pause");
        game.Run(0.3f);
        Assert.Equal(genes.GetAcquiredGenes().Count, UIInspector.Shown<BattlePauseGeneSlot>().Count());
        game.CheckTexts("pause-full");
    }

    [Fact]
    public void EveryGeneSTextsFitItsCard()
    {
        using var battle = TestBattle.Quiet();
        battle.Hero.GeneLevel.LevelUp();
        battle.Game.Run(1);
        var slot = battle.Game.Widget<BattleGeneSlot>("Gene1");
        // One card is reused for all genes, so each text is measured in the same space.
        foreach (var gene in DataManager.Instance.GetAll<GeneData>())
        {
            slot.SetGene(battle.Hero.GeneSystem, gene);
            slot.UpdateUI();
            battle.Game.CheckTexts();
        }
    }

    /// <summary>
    /// Gene ids in the order of the shown cards; xUnit compares such arrays element by element, so
    /// order counts.
    /// </summary>
    private static int[] Offers() => [.. UIInspector.Shown<BattleGeneSlot>().Select(slot => slot.Data!.Id)];
}
