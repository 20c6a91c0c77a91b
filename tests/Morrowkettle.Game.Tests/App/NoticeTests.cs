/*
 * Shows the lobby notices, the title and the loading screen in a test game and hands each to
 * CheckTexts under a name of its own. For the notices it then clicks Confirm and checks the
 * effect: either the game asks to quit or the store page is opened, never both.
 */
namespace Morrowkettle.Game.Tests;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(Popup.PopupType.LobbyQuit, true)]
    [InlineData(Popup.PopupType.LobbyServerClosed, true)]
    [InlineData(Popup.PopupType.LobbyConnectionError, true)]
    [InlineData(Popup.PopupType.LobbyUpdate, false)]
    public void ANoticeReadsInEveryLanguageAndQuitsOrOpensTheStore(Popup.PopupType type, bool quits)
    {
        using var game = new TestGame().LoadLobbyAssets();
        PopupManager.Instance.OpenPopup(type);
        game.Run(0.3f);
        game.CheckTexts(type.ToString());

        game.Click("Confirm");

        Assert.Equal(quits, game.World.QuitRequested);
        Assert.Equal(quits ? [] : [Link.StorePage], game.Links.Opened);
    }

    [Fact]
    public void TheTitleAndTheLoadingScreenReadInEveryLanguage()
    {
        using var game = new TestGame(new HeadlessOptions { Settings = s => s with { RemoteConfig = "absent" } });
        var loader = LevelLoader.Instance;
        loader.LoadingUI!.LoadingBar.UpdateLoading(0.625f);
        game.Run(0.5f);
        // 0.625 is 62.5 percent, and the label must read 62, not 63.
        Assert.Equal("62%", game.Widget<Label>("Bar/Label").Text);
        game.CheckTexts("title");

        // The title's bar is hidden before the other loading view is switched on, so the second
        // check does not see both.
        loader.LoadingUI.Hide();
        loader.NormalLoadingGo.SetActive(true);
        game.CheckTexts("loading");
    }
}
