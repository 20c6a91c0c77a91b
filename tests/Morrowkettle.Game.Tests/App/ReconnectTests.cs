/*
 * Cuts a running game off from its server and checks that requests made meanwhile are carried out
 * once the link is back. Tests act through the managers and the Hub processors, while Run, Step
 * and RunUntil advance the game's own time. The threading test differs: it gives the link the
 * system clock and uses WaitFor, as its answers arrive on another thread.
 */
using static Morrowkettle.Game.Core.LevelLoader;

namespace Morrowkettle.Game.Tests;

/// <summary>The game after its first scene, with a server that comes and goes.</summary>
public sealed class ReconnectTests : OnlineTest
{
    // A set that keeps failing is named, but the link is still kept: the result may yet go before the player quits.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResultReachedWithoutAServerIsPaidOnceItIsBackAndOnlyALoadFailureIsShown(bool assetsFail)
    {
        using var game = TestGame.Online();
        var gold = User.Wallet.Gold;
        var results = 0;
        // Counted rather than flagged, so that a result paid twice is caught.
        Hub.GameProcessor.OnGameResultReceived += (_, _) => results++;
        Hub.GameProcessor.RequestPlayGame(User);
        game.Step();
        LobbyManager.Instance.LoadBattle(SceneList.Chapter1_1);
        game.RunUntil(() => GetActiveCurrentScene() == SceneList.Chapter1_1);
        Assert.NotNull(GameApp.Services.Preferences.GetTime(EnergyProcessorClient.NextEnergyTimeKey));
        game.Run(8);

        game.StopServer();
        PopupManager.Instance.OpenPopup(Popup.PopupType.BattlePause);
        // The server is already stopped, so the request has to be kept until the link returns.
        Hub.GameProcessor.RequestGameResult(User, 4);
        if (assetsFail)
        {
            // The error is announced before it is raised, so the test game does not treat it as
            // unexpected.
            game.ExpectError("a set kept failing");
            RemoteAssetManager.Instance.ReportFailure("a set kept failing");
        }

        game.Run(5);
        game.StartServer();
        game.RunUntil(() => results > 0, limit: 3);
        // Another sign-in follows the payment. The count must still be 1 and the gold must have
        // grown by a single reward for the value 4.
        SignInAgain(game);

        Assert.Equal((1, gold + Hub.ChapterProcessor.Get(1)!.GetReward(4).Gold), (results, User.Wallet.Gold));
        Assert.Equal(SceneList.Chapter1_1, GetActiveCurrentScene());
        // The lost server alone shows no notice, as the link returns by itself; only the failed
        // assets do.
        Assert.Equal(assetsFail ? ["네트워크 연결 오류"] : [], Notices);
    }

    [Fact]
    public void TheLinkComesBackOnlyWhileTheWindowHasFocusAndBringsTheTutorialsEnd()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        Assert.Equal(SceneList.Tutorial, GetActiveCurrentScene());
        // Focus goes before the link does, so the five seconds below must pass without a
        // reconnection. Once focus is back, sign-in has three seconds.
        game.Host.Input.SetFocus(false);
        NetworkManager.Instance.Disconnect();
        Hub.UserProcessor.RequestTutorial(User, true);
        game.Run(5);
        Assert.False(NetworkManager.Instance.IsConnected);

        game.Host.Input.SetFocus(true);
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 3);
        SignInAgain(game);

        Assert.False(User.Tutorial);
    }

    [Fact]
    public void OnItsOwnThreadsAndClockTheLinkSignsInAndIsAnswered()
    {
        using var game = new TestGame(new HeadlessOptions
        {
            Account = PreparedAccount.Max,
            Services = platform => platform with { LinkTime = TimeProvider.System },
        });
        game.RunToFirstScene();
        game.WaitsForAnswers = false;
        game.StopServer();
        game.StartServer();
        game.WaitFor(() => Hub.Link.IsSignedIn);
        // Zero means that no answer has come yet. The handler stores the thread it runs on, which
        // must not be the test's.
        var thread = 0;
        Hub.ChapterProcessor.OnChapterChanged += (_, _) => thread = Environment.CurrentManagedThreadId;

        Hub.ChapterProcessor.RequestChangeChapter(User, Hub.ChapterProcessor.Get(6));
        game.WaitFor(() => thread != 0);

        Assert.Equal(6, User.Chapters.SelectedChapterId);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void TheLobbysBackKeyOpensTheQuitPopupAndClosesIt()
    {
        using var game = TestGame.Online();
        // The numbers are the popups expected after each press: the first opens one, the second
        // closes it, the third opens it again for Cancel.
        foreach (var open in new[] { 1, 0, 1 })
        {
            game.Host.Input.TapKey(Key.Escape);
            game.Run(0.3f);
            Assert.Equal(open, PopupManager.Instance.OpenPopupCount);
        }

        game.Click("Cancel");

        Assert.Equal((0, false), (PopupManager.Instance.OpenPopupCount, game.World.QuitRequested));
    }
}
