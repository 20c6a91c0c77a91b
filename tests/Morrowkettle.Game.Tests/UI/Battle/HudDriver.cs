namespace Morrowkettle.Game.Tests;

/// <summary>Steps that the tests of the battle's screens share.</summary>
internal static class HudDriver
{
    /// <summary>The shipped first chapter in the break after its first stage, with a full purse.</summary>
    public static TestBattle InBreak()
    {
        var battle = TestBattle.Of(account: TestBattle.OwnEveryCell);
        battle.Game.RunUntil(() => battle.Stages.IsStageProgress);
        battle.FinishStage();
        battle.FillPurse();
        return battle;
    }

    public static void FillPurse(this TestBattle battle) =>
        battle.Hero.Vitamin.SetAmount(battle.Hero.Vitamin.MaxAmount);

    /// <summary>Puts the hero at the edge of an organ's site.</summary>
    public static BuildZone Visit(this TestBattle battle, int organId)
    {
        var site = battle.Game.World.FindAll<BuildZone>().First(zone => zone.BuildId == organId);
        battle.Hero.Transform.Position = site.Transform.Position + new Vector2(0, -2.5f);
        battle.Game.Run(0.6f);
        return site;
    }

    /// <summary>Builds an organ through its panel, and returns with the organ's own panel open.</summary>
    public static Organ BuildByPanel(this TestBattle battle, int organId)
    {
        var site = battle.Visit(organId);
        battle.FillPurse();
        battle.Game.Click("Build");
        battle.Game.Run(1);
        battle.FillPurse();
        return site.BuildOrgan!;
    }

    /// <summary>Presses an advert button and sits through the advert.</summary>
    public static void WatchAdvert(this TestGame game, string button)
    {
        game.Click(button);
        Assert.True(PlatformDialogs.Instance.IsShowing);
        game.RunUntil(() => !PlatformDialogs.Instance.IsShowing);
        game.Run(1);
    }
}
