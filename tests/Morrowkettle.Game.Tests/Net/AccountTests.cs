/*
 * Plays the game's clients against a running server and checks that the account the client holds
 * is the one the server holds. Each test starts a TestGame, makes requests through the Hub's
 * processors, and in most cases ends with SignInAgain, which replaces the local account with the
 * server's copy, so that assertions after it speak for the server. Switching WaitsForAnswers off
 * lets a test act between a request and its answer. Two clocks are moved by hand: Wall for days
 * and refills, and LinkTime for the link, whose ticks also mark when something was received.
 */
using static Morrowkettle.Shared.Link.PacketType;

namespace Morrowkettle.Game.Tests;

/// <summary>The real clients against the real server.</summary>
public sealed class AccountTests : OnlineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterAnySequenceOfRequestsTheAccountEqualsAFreshSignIns(int seed)
    {
        using var game = TestGame.Online(edit: user => user.Wallet.Gold = 5000);
        var player = new RandomPlayer(game, seed);
        var granted = new HashSet<PacketType>();
        // The odd values above HeartBeat are the answers. GetValues gives them in ascending order,
        // which the comparison with granted.Order() at the end relies on.
        var answers = Enum.GetValues<PacketType>().Where(type => type > HeartBeat && (int)type % 2 == 1).ToList();
        answers.Remove(UserResponse);
        for (var round = 0; round < 10; round++)
        {
            foreach (var type in answers)
            {
                // Listening starts afresh in each round because SignInAgain drops the connection
                // at the end of the one before. The set absorbs an answer that is heard twice.
                NetworkManager.Instance.Socket!.PacketHandler.Listen(type, (answer, _) =>
                {
                    if (Answer.IsGranted(answer))
                        granted.Add(answer.Type);
                });
            }

            for (var i = 0; i < 200; i++)
                player.Act();
            game.Run(0.25f);
            // This copy was built up from single answers, while the one after SignInAgain arrives
            // whole from the server. Any effect that the client worked out differently shows up
            // here.
            var copy = Snapshot();
            SignInAgain(game);
            Assert.Equal(copy, Snapshot());
        }

        Assert.Equal(answers, granted.Order());
        // Ten more sign-ins have happened by now, yet each event may stand in the analytics file
        // only once.
        Assert.Equal(1, Posted(game, CloudServicesApi.EventUserReceived));
        Assert.Equal(1, Posted(game, StandardEvents.Login));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRunFrameForFrame()
    {
        static List<string> Play()
        {
            using var game = TestGame.Online(PreparedAccount.Mid);
            var player = new RandomPlayer(game, seed: 3);
            var trace = new List<string>();
            for (var i = 0; i < 500; i++)
            {
                player.Act();
                // The frame number is part of the trace, so an answer that takes effect one frame
                // later counts as a difference even if the account ends up the same.
                trace.Add($"{GameTime.Frame} {Snapshot()}");
            }

            return trace;
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void OnePlayIsInFlightAtATimeAndADisconnectFreesIt()
    {
        using var game = TestGame.Online();
        var gold = Hub.Shop.GetAll().Values.First(product => product.IsFree);
        game.WaitsForAnswers = false;
        Assert.True(Hub.GameProcessor.RequestPlayGame(User) && Hub.Shop.RequestBuy(User, gold));
        game.Run(0.2f);
        // The second play is turned down while a second buy is accepted, so the limit belongs to
        // the play and not to requests as a whole.
        Assert.False(Hub.GameProcessor.RequestPlayGame(User));
        Assert.True(Hub.Shop.RequestBuy(User, gold));

        game.StopServer();
        Assert.False(Hub.Link.IsAwaiting(PlayGameRequest));
        game.StartServer();
        game.WaitsForAnswers = true;
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 3);
        Assert.Equal(20, User.Wallet.Energy);

        // Refused, because the server knows that the money is not there.
        var chest = Hub.Shop.GetAll().Values.OfType<ChestProduct>().Last();
        // The gems are added only on the client, so its own check passes and the request goes out.
        // The balance must still be whole after the refusal, and the product must be open to
        // another request.
        User.Wallet.Gem = 100_000;
        Assert.True(Hub.Shop.RequestBuy(User, chest));
        game.Step();
        Assert.Equal(100_000, User.Wallet.Gem);
        Assert.True(Hub.Shop.RequestBuy(User, chest));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvertsRewardOutlivesTheLinkAndIsPaidOnceWhileOtherRequestsAreDropped(bool queuedBeforeTheLoss)
    {
        using var game = TestGame.Online(edit: user => user.Wallet.Protein = 100);
        var advert = Hub.AdProcessor.GetAll().Values.Single(ad => ad.Reward == AdData.RewardType.Gold);
        var gold = User.Wallet.Gold;
        // Either the requests are made with the server already gone, or they are made on a live
        // link and no frame runs before it is lost.
        if (!queuedBeforeTheLoss)
            game.StopServer();

        Assert.True(Hub.AdProcessor.RequestRewardedAd(User, advert));
        // The research is the counterpart to the advert: it is accepted under the same conditions,
        // but must have vanished without a notice after the reconnect.
        Assert.True(Hub.ResearchProcessor.RequestResearch(User, Hub.ResearchProcessor.Get(1)));
        game.StopServer();
        game.Run(2.5f);
        game.StartServer();
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 3);
        SignInAgain(game);

        // The account has just come from the server, so this sum shows that the reward was paid
        // there, and not twice.
        Assert.Equal(gold + advert.RewardAmount, User.Wallet.Gold);
        Assert.Empty(User.Researches.GetAll());
        Assert.Empty(Notices);
    }

    [Fact]
    public void ARequestThatWasWrittenIsNotRepeatedWhenItsAnswerIsLost()
    {
        using var game = TestGame.Online();
        var advert = Hub.AdProcessor.Get(1)!;
        Hub.AdProcessor.RequestRewardedAd(User, advert);
        var socket = NetworkManager.Instance.Socket!;
        var heard = socket.Channel!.LastReceived;
        // One tick more gives the next arrival a stamp that differs from heard. Once it changes,
        // the answer has reached the client, but nothing has handled it yet, and the sign-in that
        // follows discards it.
        game.LinkTime.SetUtcNow(heard.AddTicks(1));
        socket.ProcessSendDataQueue();
        Assert.True(SpinWait.SpinUntil(() => socket.Channel.LastReceived != heard, TimeSpan.FromSeconds(30)));

        SignInAgain(game);

        Assert.Equal(1, User.Ads.Get(advert.Id)!.View);
    }

    [Fact]
    public void EnergyRefillsOnlyWhileSignedInAndNeverWaitsMoreThanAPeriod()
    {
        using var data = new TempFolder();
        var preferences = new FilePreferences(data["preferences.json"]);
        var nextYear = new DateTimeOffset(2031, 1, 1, 0, 0, 0, TimeSpan.FromHours(9));
        // Stored times that lie far ahead must not hold the refill back: the first point is still
        // expected after 301 seconds.
        preferences.SetTime(EnergyProcessorClient.NextEnergyTimeKey, nextYear);
        preferences.SetTime(EnergyProcessorClient.LastEnergyTimeKey, nextYear);
        using var game = TestGame.Online(new HeadlessOptions
        {
            DataFolder = data.Path,
            Account = PreparedAccount.TutorialDone,
            EditAccount = user => user.Wallet.Energy = 3,
        });
        // The numbers fit a period of 300 seconds: 301 seconds bring one point, from 3 to 4, and
        // the 1000 spent offline bring three more, from 4 to 7, but only once the server is back.
        game.Wall.Advance(TimeSpan.FromSeconds(301));
        game.Run(0.25f);
        Assert.Equal(4, User.Wallet.Energy);

        game.StopServer();
        game.Wall.Advance(TimeSpan.FromSeconds(1000));
        game.Run(2);
        Assert.Equal(4, User.Wallet.Energy);

        game.StartServer();
        game.Run(2);
        Assert.Equal(7, User.Wallet.Energy);
        SignInAgain(game);
        Assert.Equal(7, User.Wallet.Energy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANightsEnergyOutlivesALostLinkAndTheAccountThatMidnightBrings(bool linkIsLost)
    {
        using var game = TestGame.Online();
        LobbyManager.Instance.LobbyUI.SceneObject.Destroy();
        game.Step();
        Hub.GameProcessor.RequestPlayGame(User);
        game.Run(0.5f);
        var (socket, accounts) = (NetworkManager.Instance.Socket!, 0);
        // Counting starts after the first sign-in, so the total of 1 at the end is the account
        // that midnight or the reconnect brings.
        Hub.OnUserReceived += (_, _) => accounts++;

        game.WaitsForAnswers = false;
        game.Wall.Advance(TimeSpan.FromDays(1));
        socket.EnqueueSendPacket(new SendPacket(Requests.HeartBeat(1)));
        // The energy has to reach 20 on the client while answers are not waited for. The account
        // that arrives later must neither take it back nor add to it.
        game.RunUntil(() => User.Wallet.Energy == 20, limit: 1);
        if (linkIsLost)
        {
            game.StopServer();
            game.StartServer();
        }

        game.WaitsForAnswers = true;
        game.Run(3);
        Assert.Equal((1, 20), (accounts, User.Wallet.Energy));
        SignInAgain(game);
        Assert.Equal(20, User.Wallet.Energy);
    }

    [Fact]
    public void ASettingChangedWhileMidnightsAccountIsOnItsWayIsKept()
    {
        using var game = TestGame.Online();
        var music = Hub.SettingProcessor.GetAll().Values.Single(data => data.IsSetting(SettingData.SettingName.Music));
        var socket = NetworkManager.Instance.Socket!;
        // Sends one packet and returns when something stamped with the new moment has come back,
        // leaving it unhandled in the queue. Two calls in a row therefore fix the order in which
        // the server reads the packets. The send must lead to an answer, or the wait fails after
        // 30 seconds.
        void Deliver(Action send)
        {
            var moment = game.LinkTime.GetUtcNow().AddTicks(1);
            game.LinkTime.SetUtcNow(moment);
            send();
            socket.ProcessSendDataQueue();
            Assert.True(SpinWait.SpinUntil(() => socket.Channel!.LastReceived == moment, TimeSpan.FromSeconds(30)));
        }

        // The server has sent the new day's account before it reads the change, which the player has already seen.
        game.WaitsForAnswers = false;
        game.Wall.Advance(TimeSpan.FromDays(1));
        Deliver(() => socket.EnqueueSendPacket(new SendPacket(Requests.HeartBeat(1))));
        Deliver(() => Assert.True(Hub.SettingProcessor.RequestChangeSettings(User, music, 0)));
        // Handles what both deliveries brought in one go, the account with the old value included,
        // which must not undo the player's change.
        socket.ProcessReceivedDataQueue();
        game.WaitsForAnswers = true;
        game.Step();

        Assert.Equal((0, false), (User.Settings.Get(music.Id)!.Value, AudioManager.Instance.MusicIsOn));
        SignInAgain(game);
        Assert.Equal(0, User.Settings.Get(music.Id)!.Value);
    }

    [Fact]
    public void WithoutAStoredTimeNoPointComesBeforeTheServerGrantsIt()
    {
        using var game = TestGame.Online(edit: user => user.Wallet.Energy = 4);
        game.Run(0.5f);
        Assert.Equal(4, User.Wallet.Energy);

        // One second past 300 is enough for a single point, and signing in again must not add
        // another.
        game.Wall.Advance(TimeSpan.FromSeconds(301));
        game.Run(0.5f);
        Assert.Equal(5, User.Wallet.Energy);
        SignInAgain(game);
        Assert.Equal(5, User.Wallet.Energy);
    }

    [Fact]
    public void TheSoundFollowsTheAccount()
    {
        // Only the music is turned off, so the pair below also shows that the two switches are not
        // mixed up.
        using var game = TestGame.Online(
            edit: user => user.Settings.Get((int)SettingData.SettingName.Music)!.Value = 0);

        Assert.Equal((false, true), (AudioManager.Instance.MusicIsOn, AudioManager.Instance.SoundIsOn));
    }
}
