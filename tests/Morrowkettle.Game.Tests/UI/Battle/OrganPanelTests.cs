/*
 * Buys organs, cells and research through the panels of the build sites, starting from the break
 * after the first stage. Buy reads the price off the button itself and tries it one vitamin short
 * and then exactly, so what is shown and what is charged are held to each other. Visit opens a
 * site's panel, and BuildByPanel also builds there when the price is not in question.
 */
namespace Morrowkettle.Game.Tests;

public sealed class OrganPanelTests
{
    [Theory]
    [InlineData(2001)]
    [InlineData(2002)]
    [InlineData(2003)]
    [InlineData(2004)]
    [InlineData(2005)]
    [InlineData(2006)]
    public void AnOrganIsBuiltAndLevelledToTheTopAtThePricesShown(int id)
    {
        using var battle = HudDriver.InBreak();
        var game = battle.Game;
        var site = battle.Visit(id);
        game.CheckTexts();
        Buy(battle, "Build");
        game.Run(1);

        var organ = site.BuildOrgan!;
        game.CheckTexts();
        // A new organ is at level 1, so the first purchase leads to 2 and the last to LevelMax,
        // after which the button must be gone.
        for (var level = 2; level <= organ.Data!.LevelMax; level++)
        {
            Buy(battle, "LevelUp");
            Assert.Equal(level, organ.Level);
        }

        Assert.False(game.Shows("LevelUp"));
        game.CheckTexts();
        game.Click("NextStage");
        Assert.Empty(UIInspector.Shown<BattlePanelUI>());
    }

    [Fact]
    public void CellsCostWhatTheyShowAndLockAtTheGeneratorSLimits()
    {
        using var battle = HudDriver.InBreak();
        var (game, cells) = (battle.Game, battle.Hero.ControlledCells.Cells);
        battle.BuildByPanel(GeneratorId);
        Buy(battle, "Cell1");
        // At the generator's first level one cell level is all it allows, so both cells lock,
        // including the one not yet bought.
        Assert.True(game.Shows("Cell1/Locked") && game.Shows("Cell2/Locked"));

        // The second generator level makes room for one more level of the first cell and for the
        // second cell, which gives levels 2 and 1 and a count of 2 out of 2.
        Buy(battle, "LevelUp");
        Buy(battle, "Cell1");
        game.Shot("panel-cells");
        Buy(battle, "Cell2");
        Assert.Equal([2, 1], cells.Select(cell => cell.SynthesisLevel.Level));
        Assert.Equal(("2", "2"), (game.Text("Cells/Numbers/Amount"), game.Text("Cells/Numbers/Max")));

        battle.BuildByPanel(DividerId);
        battle.BuildByPanel(LaboratoryId);
        Buy(battle, "Research1");
        Assert.Equal("0/500", game.Text("Research1/Antigens/Count"));
        game.CheckTexts("panel-research");

        game.Click("NextStage");
        game.Run(6);
        Assert.True(game.Shows("CallAntibodies") && game.Shows("DivideCells"));
        game.Shot("hud-abilities");
    }

    [Fact]
    public void LeavingOneSiteKeepsThePanelOfTheNext()
    {
        using var battle = HudDriver.InBreak();
        var first = battle.Visit(HeartId);
        battle.Visit(GeneratorId);
        // The first site hides its panel after the second has opened its own. The title must still
        // be the generator's, so a site may close only what it showed.
        first.HideUI();
        Assert.Equal("생성기", battle.Game.Widget<Label>("BuildPanel/Offer/Title").Key);
    }

    /// <summary>One vitamin short, the price is red and nothing is sold; with the price exactly, it is.</summary>
    private static void Buy(TestBattle battle, string button)
    {
        var (game, purse) = (battle.Game, battle.Hero.Vitamin);
        var label = game.Widget<Label>($"{button}/Price/Amount");
        // The label is parsed rather than the price taken from data. At a price of 50, a purse of
        // 49 must stay 49 and a purse of 50 must drop to 0.
        var price = int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);
        purse.SetAmount(price - 1);
        var tooDear = label.Color;
        game.Click(button);
        Assert.Equal(price - 1, purse.Amount);

        purse.SetAmount(price);
        Assert.NotEqual(tooDear, label.Color);
        game.Click(button);
        Assert.Equal(0, purse.Amount);
    }
}
