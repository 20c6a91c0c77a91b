/*
 * Walks the screens that interrupt or end a battle: pause, quit, revive, defeat and victory.
 * Fallen and Won bring a staged battle to its end, and Press clicks a button and lets the screen
 * change before the next check. A result's rewards come only from Answer, which a victory test
 * calls after Won and the defeat test leaves out.
 */
using Serializable;

namespace Morrowkettle.Game.Tests;

public sealed class BattleEndingScreenTests
{
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void PauseResumesAndQuittingAsksFirst()
    {
        using var battle = HudDriver.InBreak();
        var game = battle.Game;
        battle.BuildByPanel(GeneratorId);
        game.Click("Cell2");
        battle.Hero.GeneSystem!.AcquireGene(1001);
        Press(game, "Pause");
        // The two labels format a level differently: genes with a space, cells without.
        Assert.Equal(("Lv 1", "Lv1"), (game.Text("Genes/Gene1/Level"), game.Text("Cells/Cell1/Level")));
        game.CheckTexts("pause");
        Press(game, "Exit");
        game.CheckTexts("quit");
        // Cancel goes back to the pause screen, not to the battle, so the game must still be
        // paused.
        Press(game, "Cancel");
        Assert.True(Manager.IsPaused);
        Press(game, "Resume");
        Assert.False(Manager.IsPaused);

        Press(game, "Pause");
        Press(game, "Exit");
        game.Click("Confirm");
        Assert.True(Manager.IsLoading);
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndRevives()
    {
        using var battle = Fallen();
        var game = battle.Game;
        game.CheckTexts("revive");
        Press(game, "Revive");
        // The advert is closed early. Even after four more seconds the hero stays dead and the
        // game paused.
        Press(game, "Close");
        game.Run(4);
        Assert.True(battle.Hero.HasDied && Manager.IsPaused);

        game.WatchAdvert("Revive");
        Assert.False(battle.Hero.HasDied || Manager.IsPaused || Manager.HasEnded);
    }

    [Fact]
    public void GivingUpShowsTheDefeatWhichCanBeLeftWithoutAnAnswer()
    {
        using var battle = Fallen();
        var game = battle.Game;
        Press(game, "GiveUp");
        // A click on a bare corner must not dismiss the defeat, and the way out is not there yet;
        // it appears within the next two seconds.
        game.Click(new Vector2(20, 20));
        Assert.True(game.Shows("Defeat"));
        Assert.Equal("STAGE 0", game.Text("Reached/Stage"));
        Assert.False(game.Shows("ToLobby"));

        game.Run(2);
        game.CheckTexts("result-defeat");
        game.Click("ToLobby");
        Assert.True(Manager.IsLoading);
    }

    [Fact]
    public void AVictoryDealsItsRewardsAndAnnouncesANewLevel()
    {
        using var battle = Won();
        var game = battle.Game;
        // The experience exceeds the level's whole need by 20, so the account is sure to leave
        // level 1.
        Answer(Reward(RewardType.UserExp, GamerServices.Instance.User.Level.MaxExp + 20), Reward(RewardType.Gold, 450),
            Reward(RewardType.Protein, 30), Reward(RewardType.Gem, 10));
        // Rewards are dealt one after another. At this moment the gold is out, the third slot is
        // still hidden and the level label still reads 1.
        game.Run(0.35f);
        Assert.Equal("x450", game.Text("Reward2/Amount"));
        Assert.False(game.Shows("Reward3"));
        Assert.Equal("1", game.Text("Experience/Level/Label"));

        game.Run(2);
        Assert.Equal("+10", game.Text("AccountLevelUp/Gems/Amount"));
        game.CheckTexts("result-level-up");
        game.Click("AccountLevelUp");
        // The label moves to 2 only once the level-up notice has been clicked away, and the bar
        // then shows the share of the new level.
        Assert.Equal("2", game.Text("Experience/Level/Label"));
        var share = GamerServices.Instance.User.Level.NormalizedExp;
        Assert.Equal(share, game.Widget<SlicedFilledImage>("Bar/Fill").FillAmount);
        game.CheckTexts("result-victory");
    }

    [Fact]
    public void MoreRewardsThanSlotsFillTheSlots()
    {
        using var battle = Won();
        // Twelve items use the ids 1101 to 1106 twice over: index 7, for example, gives 1102. The
        // slots shown must stop at MAX_REWARD.
        Answer([.. Enumerable.Range(0, 12).Select(i => new ItemRewardSerializable(RewardType.Item, 1, 1101 + i % 6))]);
        battle.Game.Run(4);
        Assert.Equal(BattleResultUI.MAX_REWARD, UIInspector.Shown<BattleResultRewardSlot>().Count());
        battle.Game.Shot("result-full");
    }

    /// <summary>
    /// Runs 0.3 seconds after the click so that the next line meets the screen the button led to.
    /// </summary>
    private static void Press(TestGame game, string button)
    {
        game.Click(button);
        game.Run(0.3f);
    }

    private static TestBattle Fallen()
    {
        var battle = TestBattle.Staged("");
        // Damage of ten times full health fells the hero in one blow, and the two seconds after it
        // let the ending come up.
        battle.Hero.Damageable.TakeDamage(battle.Hero.Damageable.HealthMax * 10);
        battle.Game.Run(2);
        return battle;
    }

    private static TestBattle Won()
    {
        var battle = TestBattle.Staged("");
        Manager.GameClear(0);
        battle.Game.Run(0.3f);
        return battle;
    }

    private static GeneralRewardSerializable Reward(RewardType type, int amount) => new(type, amount);

    /// <summary>
    /// Hands a successful result straight to the processor, as if it had arrived as a packet. The
    /// rewards are written as an argument, so they are in the builder before the response that
    /// refers to them is created.
    /// </summary>
    private static void Answer(params RewardSerializable[] rewards)
    {
        var list = new RewardsSerializable([.. rewards]);
        var answer = Packet.Create(PacketType.GameResultResponse, builder =>
            GameResultResponse.CreateGameResultResponse(builder, true, list.Write(builder)));
        GamerServices.Instance.GameProcessor.HandleGameResult(answer, null);
    }
}
