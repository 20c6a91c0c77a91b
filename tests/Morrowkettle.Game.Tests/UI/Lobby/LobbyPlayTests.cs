/*
 * Plays the lobby's main page against a test server: starting a battle, changing chapter and
 * watching energy refill. The tests compare what the page shows with the User account, and use
 * Reconnect where the server's stored state must decide. Turning WaitsForAnswers off lets several
 * presses go out before the replies are handled, which is how the races are made. Tests that start
 * a battle end by waiting for the chapter's scene or for the lobby to go.
 */
using static Morrowkettle.Game.Tests.LobbyDriver;

namespace Morrowkettle.Game.Tests;

public sealed class LobbyPlayTests
{
    [Fact]
    public void ADoubleClickAndAChangeOfTabStillLeadToOneBattle()
    {
        using var game = TestGame.Online(PreparedAccount.TutorialDone);
        game.Run(0.5f);
        // Taken before the presses, so that the last check can tell one charge of ENERGY_PER_GAME
        // from two.
        var energy = User.Wallet.Energy;

        // The second Play and the change of tab must come while the first request is still
        // unanswered.
        game.WaitsForAnswers = false;
        game.Press("Play", "Play", "ShopTab");
        game.WaitsForAnswers = true;

        game.RunUntil(() => LevelLoader.GetActiveCurrentScene() == LevelLoader.SceneList.Chapter1_1);
        game.Run(1);
        Assert.Equal(energy - GameProcessor.ENERGY_PER_GAME, User.Wallet.Energy);
    }

    [Fact]
    public void ARefusedPlayAndOneWithTheLinkDownCanBePressedAgain()
    {
        using var game = TestGame.Online(PreparedAccount.Mid, edit: user => user.Wallet.Energy = 0);
        game.Run(0.5f);
        Assert.True(game.IsRed("Play/Price/Amount"));

        // The server knows better, and the lobby soon shows it.
        User.Wallet.Energy = 5;
        // The client believes it has 5 energy and sends the request; the server holds 0, refuses,
        // and its number replaces the client's.
        game.Press("Play");
        game.Run(3);
        Assert.Equal(0, User.Wallet.Energy);
        Assert.True(game.IsRed("Play/Price/Amount"));

        game.Press("EnergyBar", "Energy2", "Confirm", "MainTab");
        Assert.False(game.IsRed("Play/Price/Amount"));

        // This press gets no answer. IsLoading must be cleared once the link is back, or Play
        // would stay blocked.
        game.StopServer();
        game.Press("Play");
        game.StartServer();
        game.Reconnect();
        Assert.False(LobbyManager.Instance.IsLoading);

        game.Click("Play");
        game.RunUntil(() => !LobbyManager.HasInstance);
    }

    [Fact]
    public void ASwipeOrTheWheelChangesTheChapterThatIsPlayed()
    {
        using var game = TestGame.Online(PreparedAccount.Mid, edit: user => user.Chapters.SelectedChapterId = 1);
        game.Run(0.5f);
        Assert.Equal("CLEAR!", game.Text("Record"));

        // Dragging left brings in the next chapter, and the account's selection must move with the
        // carousel.
        game.Drag("Chapters", new Vector2(-260, 0));
        game.Run(0.6f);
        Assert.Equal((2, "1-2"), (User.Chapters.SelectedChapterId, game.Text("Number")));
        Assert.Equal(Display.Width / 2f, game.Widget<UIRect>("Chapter2").ScreenRect.Center.X, tolerance: 1);

        // One notch down moves one chapter further, to the one whose battle scene is Chapter2_1.
        game.Host.Input.TurnWheel(new Vector2(0, -1));
        game.Run(0.6f);
        Assert.Equal("The Stomach", game.Text("Heading/Name"));

        game.Click("Play");
        game.RunUntil(() => LevelLoader.GetActiveCurrentScene() == LevelLoader.SceneList.Chapter2_1);
    }

    [Fact]
    public void ALockedChapterLooksItAndCannotBePlayed()
    {
        using var game = TestGame.Online(PreparedAccount.TutorialDone);
        game.Run(0.5f);
        var energy = User.Wallet.Energy;

        game.Press("NextChapter");
        // Clicks the point at the button's centre instead of naming the button, so the click lands
        // on whatever lies there.
        game.Click(game.Widget<UIRect>("Play").ScreenRect.Center);
        game.Run(0.5f);

        Assert.True(game.Shows("Chapter2/Lock"));
        Assert.Equal(("1-2", "0/20"), (game.Text("Number"), game.Text("Record")));
        // Looking at a locked chapter leaves chapter 1 selected in the account, and no energy is
        // spent.
        Assert.Equal((1, energy), (User.Chapters.SelectedChapterId, User.Wallet.Energy));
    }

    [Fact]
    public void ALateAnswerDoesNotPartTheAccountFromTheCarousel()
    {
        using var game = TestGame.Online(PreparedAccount.Mid, edit: user => user.Chapters.SelectedChapterId = 1);
        game.Run(0.5f);

        game.WaitsForAnswers = false;
        // Forward and back are both pressed before the first reply, which must not pull the
        // selection to chapter 2 when it arrives.
        game.Press("NextChapter", "PreviousChapter");
        game.WaitsForAnswers = true;
        game.Run(0.5f);

        Assert.Equal((1, "1-1"), (User.Chapters.SelectedChapterId, game.Text("Number")));
    }

    [Fact]
    public void EnergyCountsDownToItsNextPointUntilItIsFull()
    {
        using var game = TestGame.Online(PreparedAccount.TutorialDone, edit: user => user.Wallet.Energy = 10);
        game.Run(0.5f);
        game.Reconnect();
        var energy = User.Wallet.Energy;

        var due = GamerServices.Instance.EnergyProcessor.NextEnergyTime;
        // Leaves 245.5 seconds until the next point; fractions are dropped, so the timer reads 4
        // minutes and 5 seconds.
        game.Wall.Advance(due - game.Wall.GetLocalNow() - TimeSpan.FromSeconds(245.5));
        game.Step();
        Assert.Equal("04:05", game.Text("Timer"));

        // 246 seconds pass the due time by about half a second, enough for exactly one point.
        game.Wall.Advance(TimeSpan.FromSeconds(246));
        game.Run(0.5f);
        Assert.Equal($"{energy + 1}/20", game.Text("EnergyBar/Amount"));

        game.Wall.Advance(TimeSpan.FromHours(1));
        game.Run(0.5f);
        // After the hour the server's own count must also be full, and a full account shows no
        // timer.
        game.Reconnect();
        Assert.Equal("20/20", game.Text("EnergyBar/Amount"));
        Assert.False(game.Shows("Timer"));
    }
}
