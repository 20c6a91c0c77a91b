/*
 * Follows battles through death, revival, victory, pausing and the way back to the lobby, and
 * checks that a finished battle leaves nothing behind for the next. TestBattle sets up the battle
 * and gives access to its hero, boss, stages and game. GameManager holds the outcome, and popups
 * mark the steps a player would see. The death tests share KillHero, which also checks how long
 * the popup takes to follow.
 */
using static Morrowkettle.Game.UI.Popup;

namespace Morrowkettle.Game.Tests;

public sealed class BattleLifeCycleTests
{
    /// <summary>
    /// Looked up on each use, because the instance goes when the battle unloads. A test that needs
    /// the old one must keep its own reference.
    /// </summary>
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void TheHeroIsTheDeckS()
    {
        using var battle = TestBattle.Of(account: user => user.Deck.Add(new DeckItem { ItemId = 1003 }));
        Assert.Equal("Bubbler", battle.Hero.Name);
    }

    [Fact]
    public void DecliningTheReviveEndsTheBattle()
    {
        using var battle = TestBattle.Staged("");
        // Closing the popup without calling Revive is what counts as declining, and the result
        // must follow within 0.1 seconds.
        KillHero(battle, PopupType.BattleRespawn).Close();
        battle.Game.RunUntil(() => IsOpen(PopupType.BattleResult), limit: 0.1f);
        Assert.True(Manager.IsGameOver);
        Assert.Equal(0, battle.Stages.GetClearStageNumber());
    }

    [Fact]
    public void ARevivedHeroFightsOnUntilItsSecondDeath()
    {
        using var battle = TestBattle.Staged("");
        KillHero(battle, PopupType.BattleRespawn).GetComponentInChildren<BattleRespawnUI>()!.Revive();
        battle.Game.Run(3);
        Assert.False(Manager.HasEnded || Manager.IsPaused);
        Assert.Equal(battle.Hero.Damageable.HealthMax, battle.Hero.Damageable.Health);

        // The second death must lead straight to the result, as KillHero waits for that popup and
        // nobody answers an offer to revive.
        KillHero(battle, PopupType.BattleResult);
        Assert.True(Manager.IsGameOver);
    }

    [Fact]
    public void TheLastRoundOffersNoRevive()
    {
        using var battle = TestBattle.Staged("", rounds: 1);
        KillHero(battle, PopupType.BattleResult);
        Assert.False(IsOpen(PopupType.BattleRespawn));
    }

    [Fact]
    public void TheBossSDeathWinsEvenIfTheHeroFallsNext()
    {
        using var battle = TestBattle.Staged("", rounds: 1);
        battle.StartNextStage();
        battle.Boss.Damageable.TakeDamage(battle.Boss.Damageable.HealthMax);
        // The win has to be settled before the hero is killed; the later death may not turn it
        // into a defeat.
        battle.Game.RunUntil(() => Manager.HasEnded, limit: 2.2f);
        KillHero(battle, PopupType.BattleResult);
        Assert.Equal((true, false), (Manager.IsClear, Manager.IsGameOver));
    }

    [Fact]
    public void TheBackKeyAndALostFocusPauseButNotBehindAnAdvert()
    {
        using var battle = TestBattle.Quiet();
        // Afterwards it closes the popups and restores focus, so each call starts from an unpaused
        // battle.
        bool PausesOn(Action<InputState> input)
        {
            input(battle.Game.Host.Input);
            battle.Game.Step(3);
            var paused = Manager.IsPaused;
            PopupManager.Instance.CloseAll();
            battle.Game.Host.Input.SetFocus(true);
            battle.Game.Step(3);
            return paused;
        }

        Assert.True(PausesOn(input => input.TapKey(Key.Escape)));
        Assert.True(PausesOn(input => input.SetFocus(false)));
        // Set while an advert covers the game, when losing focus is expected and must not pause.
        Manager.ExceptApplicationFocus = true;
        Assert.False(PausesOn(input => input.SetFocus(false)));
    }

    [Fact]
    public void OnceLeavingNothingPausesOrEndsAndTheNextBattleStartsClean()
    {
        using var battle = TestBattle.Of();
        // Counted before any stage is played and compared after the next battle is entered, so a
        // component left over from the first would show.
        var objectsAtStart = battle.Game.World.FindAll<Component>().Count;
        for (var stage = 1; stage <= 3; stage++)
        {
            battle.StartNextStage();
            battle.FinishStage();
        }

        battle.StartNextStage();
        battle.Game.Run(3);
        Manager.OpenPausePopup();
        // The reference is kept because the calls below go to the manager of the battle being
        // left. After LoadLobby, neither GameOver nor the quit popup may end or pause it.
        var left = Manager;
        left.LoadLobby();
        left.GameOver(0);
        PopupManager.Instance.OpenPopup(PopupType.BattleQuit);
        Assert.False(left.HasEnded || left.IsPaused);
        battle.Game.WaitFor(() => RemoteAssetManager.Instance.IsReady);

        // The lobby needs a server, so an empty request gets in ahead of it and unloads the battle.
        battle.Game.LoadScenes();
        Assert.False(GameManager.HasInstance);
        // The pause popup was open when the battle was left, so both the time scale and the popup
        // count have to be reset.
        Assert.Equal((1, 0), (GameTime.Scale, PopupManager.Instance.OpenPopupCount));

        battle.Game.LoadBattleAssets();
        battle.Enter();
        // Three finished stages and a fourth under way came before this, so the round, the virus
        // level and the stage number show whether that progress was cleared.
        Assert.Equal((1, 1, 0), (battle.Stages.Round, StageStats.VirusStats.Level, battle.Stages.CurrentStageNumber));
        Assert.Equal(battle.Stages.Settings.StartVitamin, battle.Hero.Vitamin.Amount);
        Assert.Equal(objectsAtStart, battle.Game.World.FindAll<Component>().Count);
        battle.StartNextStage();
        battle.Game.Run(3);
    }

    [Fact]
    public void AGenePickOrAReviveThatWasDueIsNotOfferedOnTheWayOut()
    {
        using var battle = TestBattle.Staged("");
        // The level-up makes a gene pick due and the death a revive, and both are still pending
        // when the lobby is requested.
        battle.Hero.GeneLevel.LevelUp();
        battle.Hero.Damageable.TakeDamage(battle.Hero.Damageable.HealthMax);
        var opened = 0;
        PopupManager.Instance.OnPopupOpened += (_, _) => opened++;

        // With its routine stopped the lobby never comes, as if it were slow to load.
        Manager.LoadLobby();
        Manager.StopAllRoutines();
        // Two seconds are longer than the 1.4 to 1.6 that normally pass between a death and its
        // popup.
        battle.Game.Run(2);
        Assert.Equal(0, opened);
    }

    [Fact]
    public void AWarningThatHasLeftItsUnitGoesWithTheBattle()
    {
        using var battle = TestBattle.Quiet();
        var lobber = battle.Spawn<Character>(Lobber, battle.Hero.Position.X, battle.Hero.Position.Y + 8);
        // The gauge is found while still inactive and under its unit. Once shown, it has left the
        // unit, so removing the unit alone would not take it away.
        var warning = lobber.GetComponentInChildren<AlarmGauge>(includeInactive: true)!;
        battle.Game.RunUntil(() => warning.IsActiveAndEnabled);
        Assert.False(warning.Transform.IsUnder(lobber.Transform));

        battle.Game.LoadScenes();
        Assert.True(warning.IsDestroyed);
    }

    private static bool IsOpen(PopupType type) => PopupManager.Instance.GetPopup(type) is not null;

    /// <summary>
    /// Returns the popup so the caller can close it or revive through it. A popup of that type
    /// already open would end the wait at once and fail the lower bound of 1.4 seconds.
    /// </summary>
    private static Popup KillHero(TestBattle battle, PopupType follows)
    {
        battle.Hero.Damageable.TakeDamage(battle.Hero.Damageable.HealthMax);
        Assert.InRange(battle.Game.RunUntil(() => IsOpen(follows)), 1.4f, 1.6f);
        return PopupManager.Instance.GetPopup(follows)!;
    }
}
