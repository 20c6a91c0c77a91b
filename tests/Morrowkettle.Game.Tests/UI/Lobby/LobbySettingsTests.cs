/*
 * Checks the settings popup: its switches, the language list and the legal links. A changed
 * setting shows at once, and the server's stored copy decides afterwards. One test therefore
 * starts a second game on the same data folder, and another changes a switch while the server is
 * down and then reconnects.
 */
using static Morrowkettle.Game.Tests.LobbyDriver;

namespace Morrowkettle.Game.Tests;

public sealed class LobbySettingsTests
{
    [Fact]
    public void SwitchesAndTheLanguageActAtOnceAndOutliveARestart()
    {
        using var data = new TempFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        // The prepared account is given to the first run alone. The second run uses the plain
        // options, so what it shows must come from the data folder.
        using (var game = TestGame.Online(options with { Account = PreparedAccount.TutorialDone }))
        {
            game.Press("Settings", "Music/Switch", "Vibration/Switch", "Language");
            // Only music and vibration were switched, so sound has to stay on.
            Assert.Equal((false, true), (AudioManager.Instance.MusicIsOn, AudioManager.Instance.SoundIsOn));
            Assert.True(game.Shows("English/Tick"));

            game.Press("Japanese");
            Assert.False(game.Shows("Languages"));
            Assert.Equal("オフ", game.Text("Music/State"));
        }

        using var again = TestGame.Online(options);
        again.Press("Settings");
        string[] rows = ["Music", "Sound", "Vibration"];
        Assert.Equal(["オフ", "オン", "オフ"], rows.Select(row => again.Text($"{row}/State")));
        Assert.False(AudioManager.Instance.MusicIsOn);
        Assert.Equal((int)Language.Japanese, User.Settings.GetSetting((int)SettingData.SettingName.Language)!.Value);
    }

    [Fact]
    public void ASwitchThatTheServerNeverHeardOfSwingsBack()
    {
        using var game = TestGame.Online();
        game.StopServer();
        // The switch turns at once without a server; after reconnecting, the stored account turns
        // both the label and the music back on.
        game.Press("Settings", "Music/Switch");
        Assert.Equal("Off", game.Text("Music/State"));

        game.StartServer();
        game.Reconnect();

        Assert.Equal(("On", true), (game.Text("Music/State"), AudioManager.Instance.MusicIsOn));
    }

    [Fact]
    public void TheLegalRowsOpenTheirPages()
    {
        using var game = TestGame.Online();

        game.Press("Settings", "Terms", "Privacy");

        Assert.Equal([Link.TermsOfService, Link.Privacy], game.Links.Opened);
    }
}
