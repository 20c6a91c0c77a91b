/*
 * Drives the battle HUD through real input and game time: steering, the stage and vitamin
 * displays, the hint of the break and the flash of a hit. Each test makes its own battle, quiet
 * where only the hero or a HUD part matters and with running stages where the status must follow
 * them.
 */
namespace Morrowkettle.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void TheStickAndTheKeysMoveTheHeroAndAHiddenStickLetsGo()
    {
        using var battle = TestBattle.Quiet();
        var (game, hero) = (battle.Game, battle.Hero);
        game.Host.Input.PressKey(Key.W);
        game.Run(0.3f);
        game.Host.Input.ReleaseKey(Key.W);
        Assert.True(hero.Position.Y > 41);

        // The pointer stays down after the drag, so the HUD is hidden in the middle of it. Moving
        // the pointer afterwards must not steer again.
        game.Drag("Stick", new Vector2(200, 0), hold: true);
        game.Run(0.3f);
        Assert.True(hero.Position.X > 1);

        battle.Hud.Hide();
        game.MovePointer(Mouse.Position + new Vector2(20, 0));
        Assert.Equal(Vector2.Zero, battle.Hud.ActiveStick!.Direction);
    }

    [Fact]
    public void TheStatusFollowsTheStageAndThePurseEvenWhilePaused()
    {
        using var battle = TestBattle.Of();
        var game = battle.Game;
        game.Run(1);
        Assert.False(game.Shows("Stage/Number"));

        // The stage number is absent one second in and present by the fifth.
        game.Run(4);
        Assert.Equal($"1/{battle.Stages.Chapter.TotalStage}", game.Text("Stage/Number"));
        game.CheckTexts("hud");

        GameManager.Instance.Pause();
        battle.Hero.Vitamin.SetAmount(10);
        game.Run(0.1f);
        // The amount changes again 0.1 seconds after the first change, so the label must end on
        // the later value, and do so while the game is paused.
        battle.Hero.Vitamin.SetAmount(125);
        game.Run(0.55f);
        Assert.Equal("125", game.Text("Vitamins/Numbers/Amount"));
    }

    [Fact]
    public void TheBreakExplainsItselfUntilNextIsPressed()
    {
        using var battle = HudDriver.InBreak();
        battle.Game.CheckTexts("hud-break");
        Assert.True(battle.Game.Shows("Hint"));

        battle.Game.Click("NextStage");
        battle.Game.Run(2.1f);
        Assert.Equal(2, battle.Stages.CurrentStageNumber);
        Assert.False(battle.Game.Shows("Hint") || battle.Game.Shows("NextStage"));
    }

    [Fact]
    public void ASecondHitDoesNotRestartTheFlash()
    {
        using var battle = TestBattle.Quiet();
        var flash = battle.Hud.BattleHitScreenUI!;
        flash.Show();
        battle.Game.Run(0.3f);
        // At 0.3 seconds the flash is faint but still visible. Had this call restarted it, it
        // would still be showing 0.15 seconds later.
        flash.Show();
        Assert.InRange(flash.Require<Image>().Color.A, 0.01f, 0.2f);
        battle.Game.Run(0.15f);
        Assert.False(flash.IsShown);
    }
}
