/*
 * Plays start-up from launch to the first scene under varying configurations, servers, downloads,
 * sign-ins and languages. Configured writes the remote configuration into a temporary folder and
 * returns options that point at it; tests add their own overrides and start a TestGame. Settings
 * and Services overrides are functions from defaults to changed values, so one laid over another
 * has to call it first or lose its changes. Outcomes are read from the notices, the current scene
 * and the posted events.
 */
using System.Net;
using System.Net.Sockets;
using static Morrowkettle.Game.Core.LevelLoader;

namespace Morrowkettle.Game.Tests;

/// <summary>From launch to the first scene, and every way of not getting there.</summary>
public sealed class StartUpTests : OnlineTest, IDisposable
{
    /// <summary>
    /// The notices are compared as whole strings in Korean, so these constants must match the
    /// game's text exactly.
    /// </summary>
    private const string Maintenance = "서버 점검";
    private const string NoConnection = "네트워크 연결 오류";
    private const string Outdated = "업데이트 필요";

    private readonly TempFolder folder = new();
    /// <summary>
    /// The account is past the tutorial, so a start-up that succeeds ends in the lobby.
    /// </summary>
    private readonly HeadlessOptions returning = new() { Account = PreparedAccount.TutorialDone };

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The game runs as version 1.2. An equal version may play, and so may an unreadable one;
    /// "Closed" with a capital does not count as closed. "1.2.0" ranks above "1.2" and is reported
    /// as outdated, while closed wins over a newer version.
    /// </summary>
    [Theory]
    [InlineData("""{ "version": "1.2" }""", null)]
    [InlineData("""{ "version": "soon", "serverStatus": "Closed" }""", null)]
    [InlineData("""{ "version": "1.2.0" }""", Outdated)]
    [InlineData("""{ "version": "9.0", "serverStatus": "closed" }""", Maintenance)]
    [InlineData("not a document", NoConnection)]
    public void TheRemoteConfigurationDecidesWhetherVersion1Point2MayPlay(string document, string? notice)
    {
        using var game = new TestGame(Configured(document));

        game.Run(9.5f);
        // Outdated and maintenance notices must be up by 9.5 seconds, but a connection error must
        // not be, as the game is still trying. The 12 seconds that follow let it appear and would
        // reveal a repeated notice.
        Assert.Equal(notice is null or NoConnection ? [] : [notice], Notices);
        game.Run(12);

        Assert.Equal(notice is null ? [] : [notice], Notices);
        Assert.Equal(notice is null ? SceneList.LobbyUI : SceneList.Global, GetActiveCurrentScene());
    }

    [Fact]
    public void MaintenanceReachesTheLobbyWithinOnePoll()
    {
        using var game = TestGame.Online(Configured("{}"));
        // The game is already in the lobby, so only a later reading of the file can bring the
        // notice. The limit of 5.1 seconds leaves room for one poll, and the 11 seconds after it
        // would show a repeat.
        folder.Write("config.json", """{ "serverStatus": "closed" }""");

        game.RunUntil(() => Notices.Any(), limit: 5.1f);
        game.Run(11);

        Assert.Equal([Maintenance], Notices);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void AServerThatIsAbsentOrSilentGivesOneConnectionError(bool listens, float seconds)
    {
        // Bound without listening, the socket keeps the port taken while connections are refused
        // at once, hence 0 seconds. When it listens, the system completes the connection but
        // nothing answers, hence the 10 second wait.
        using var mute = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, which is read back below.
        mute.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (listens)
            mute.Listen();
        var port = ((IPEndPoint)mute.LocalEndPoint!).Port;
        using var game = new TestGame(returning with { Settings = defaults => defaults with { ServerPort = port } });
        // The time is measured from the moment the socket exists, so the earlier part of start-up
        // does not count towards it.
        game.RunUntil(() => NetworkManager.Instance.Socket is not null);
        game.WaitsForAnswers = false;

        Assert.Equal(seconds, game.RunUntil(() => Notices.Any()), tolerance: 0.2);
        game.Run(12);

        Assert.Equal([NoConnection], Notices);
        game.Shot("no-server");
        game.Click("Confirm");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstRunDownloadsBehindTheBarOrSaysThatItCannot(bool arrivesWhole)
    {
        Manifest.WriteFor(folder.CopyFrom(TestGame.ContentFolder).Path);
        using var files = new LoopbackFileServer(folder.Path);
        var held = new TaskCompletionSource();
        // Sound files stop halfway until held is completed, which keeps the download open long
        // enough to check the bar and Downloading.
        files.Halfway = path => path.EndsWith(".ogg") ? held.Task : Task.CompletedTask;
        // The spoiled body keeps its length, so a check of size alone would accept it.
        files.Tamper = (path, body) => arrivesWhole || !path.EndsWith(".ogg") ? body : new byte[body.Length];
        using var game = new TestGame(
            returning with { Settings = defaults => defaults with { Content = files.Address.ToString() } });
        if (!arrivesWhole)
            game.ExpectError("a download failed");

        // The clock holds until the size is known, so that a busy machine cannot run into the time limit.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.World.Tick(0);
                return AppManager.Instance.ReceiveDownloadSize;
            },
            TimeSpan.FromSeconds(60)));
        game.WaitFor(() => LevelLoader.Instance.LoadingUI!.LoadingBar.Loading > 0.5f);
        Assert.True(AppManager.Instance.Downloading);
        held.SetResult();
        game.WaitFor(() => AppManager.Instance.IsRunning || Notices.Any());

        Assert.Equal(arrivesWhole ? [] : [NoConnection], Notices);
        // Begin is posted once in both cases, while complete may follow only when the files
        // arrived whole.
        Assert.Equal(1, Posted(game, CloudServicesApi.EventResourceDownloadBegin));
        Assert.Equal(arrivesWhole ? 1 : 0, Posted(game, CloudServicesApi.EventResourceDownloadComplete));
    }

    [Fact]
    public void AFailedSignInOffersTheButtonAtFirstAndLaterIsTriedAgainByItself()
    {
        var signIn = new FickleSignIn { Refuses = true };
        using var game = new TestGame(returning with { Services = platform => platform with { SignIn = signIn } });
        game.Run(15);
        game.CheckTexts("sign-in");
        signIn.Refuses = false;
        game.Click("SignIn");
        game.RunToFirstScene();
        // Fifteen seconds of refusal give exactly one failure event, so the first sign-in is not
        // repeated until the button is clicked.
        Assert.Equal(1, Posted(game, CloudServicesApi.EventLoginFail));

        // After the first scene the rule changes: with the link cut and sign-in refused for three
        // seconds, the game must try again by itself within 1.1 seconds of being accepted, without
        // a notice.
        signIn.Refuses = true;
        NetworkManager.Instance.Disconnect();
        game.Run(3);
        signIn.Refuses = false;
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 1.1f);
        Assert.Empty(Notices);
    }

    /// <summary>
    /// The phrase may stand anywhere in the typed text but must match in case: "sesame" is admitted
    /// and "Sesame" is not.
    /// </summary>
    [Theory]
    [InlineData("sesame", "please, open sesame now", true)]
    [InlineData("sesame", "please, open Sesame now", false)]
    [InlineData("", "anything at all, at length", false)]
    public void OnlyTheAccessPhraseEntersTestModeWhichPassesMaintenance(string phrase, string typed, bool admitted)
    {
        var options = Configured(phrase == "" ? "unanswered" : """{ "serverStatus": "closed" }""");
        // The settings from Configured are applied first, so the version and configuration path
        // survive and only the phrase is added.
        using var game = new TestGame(
            options with { Settings = defaults => options.Settings!(defaults) with { TestPhrase = phrase } });

        game.Click("Admin");
        game.Run(3);
        game.Host.Input.Type(typed);
        game.Step(4);

        Assert.Equal(admitted, Test.IsTest());
        Assert.Equal(admitted ? typed : "", Authenticator.Instance.AuthCode);
        Assert.Empty(Notices);
        // What the player typed must not turn up in the messages, whether or not it was accepted.
        Assert.DoesNotContain(game.Messages, message => message.Contains(typed));
    }

    [Fact]
    public void TheLanguageIsTheSystemsUntilOneIsChosen()
    {
        var options = new HeadlessOptions
        {
            DataFolder = folder.Path,
            Settings = defaults => defaults with { SystemLocale = "ja_JP.UTF-8", RemoteConfig = "absent" },
        };
        // The block disposes of the first game before the second starts. Both use the same data
        // folder and a Japanese system locale, so Korean can only come from the saved choice.
        using (new TestGame(options))
        {
            Assert.Equal(Language.Japanese, Localization.Language);
            LanguagePreference.Apply(Language.Korean);
        }

        using (new TestGame(options))
            Assert.Equal(Language.Korean, Localization.Language);
    }

    /// <summary>
    /// The file name is fixed, so a test can write it again while the game runs and have the change
    /// picked up.
    /// </summary>
    private HeadlessOptions Configured(string document)
    {
        folder.Write("config.json", document);
        return returning with
        {
            Settings = defaults => defaults with { Version = "1.2", RemoteConfig = folder["config.json"] },
        };
    }

    /// <summary>
    /// Reads Refuses at each call, so a test can change the outcome in the middle of a run. The
    /// answer is given before SignIn returns, and null stands for a refusal.
    /// </summary>
    private sealed class FickleSignIn : ISignInService
    {
        public bool Refuses { get; set; }

        public bool IsSignedIn { get; private set; }

        public void SignIn(SignInMode mode, Action<string?> answered)
        {
            IsSignedIn = !Refuses;
            answered(Refuses ? null : PlayerKey.Open(GameApp.Settings.DataDirectory));
        }

        public void SignOut() => IsSignedIn = false;
    }
}
