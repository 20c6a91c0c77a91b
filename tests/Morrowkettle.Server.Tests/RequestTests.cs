/*
 * Tests what the server grants and refuses for each kind of request, and what that does to the
 * account. A test signs in, sends requests that must be granted or refused, and compares the
 * client's copy of the account with expected values; several end by checking it against the
 * database. Clock is moved by hand, so periods and midnights pass at once. Stopping the sandbox
 * between two sign-ins stands for a server restart.
 */
namespace Morrowkettle.Server.Tests;

public sealed class RequestTests : ServerTest
{
    private const int FreeOffer = 11;
    private const int EnergyAdvert = 1;

    [Fact]
    public async Task ANewAccountIsReadyToPlay()
    {
        using var client = await Sandbox.SignInAsync();
        var user = client.User;
        Assert.True(user is { Tutorial: true, Level.Level: 1, Wallet.Energy: 20, Deck.Player.ItemId: 1001 });
        Assert.Equal([1001, 1101, 1102], user.Inventory.GetAll().Keys);
        Assert.Equal((1, 1), (user.Chapters.SelectedChapterId, user.Chapters.GetHighestChapter()!.Id));
        Assert.Equal([1, 1, 1, 0, 0, 0], user.Settings.GetAll().Values.Select(setting => setting.Value));
        Assert.Equal(6, user.Products.GetAll().Values.Count(offer => !offer.IsPurchased && offer.RewardAmount > 0));
        await AssertStored(client);
    }

    /// <summary>
    /// A new account sends requests that a proper client would hold back: things it cannot afford
    /// or has not unlocked, values out of range, unknown ids and bodies of the wrong size. The
    /// final check shows that the refusals left no trace in the database.
    /// </summary>
    [Fact]
    public async Task AClientThatSkipsItsChecksGetsNothing()
    {
        using var client = await Sandbox.SignInAsync();
        await Refuse(
            client,
            Requests.Tutorial(false),
            Requests.Buy(22), Requests.Buy(15), Requests.Buy(31), Requests.Buy(0),
            Requests.InAppPurchase(36, "gem500", "token"), Requests.InAppPurchase(31, "gem500", ""),
            Requests.InAppPurchase(31, null, null), Requests.InAppPurchase(22, "", "token"),
            Requests.Energy(1), Requests.Energy(-5),
            Requests.ChangeDeck(1002, 1), Requests.ChangeDeck(1101, 1), Requests.ChangeDeck(1001, 1),
            Requests.LevelUp(1001), Requests.LevelUp(1106), Requests.LevelUp(-1),
            Requests.Research(1), Requests.Research(13),
            Requests.ChangeChapter(2), Requests.ChangeChapter(7),
            Requests.GameResult(15), Requests.ExitGame(),
            Requests.ChangeSetting(1, 2), Requests.ChangeSetting(4, -1), Requests.ChangeSetting(7, 0),
            Requests.RewardedAd(8),
            new Packet(PacketType.PlayGameRequest, [1]), new Packet(PacketType.PlayGameRequest, [200, 0, 0, 0]));
        await AssertStored(client);
    }

    [Fact]
    public async Task AResultPaysOnceForTheChapterThatWasStartedEvenAcrossARestart()
    {
        using var before = await Sandbox.SignInAsync();
        await Grant(before, Requests.PlayGame());
        // The battle is open when the server stops, so the result below can be paid only if the
        // start was stored.
        Sandbox.Stop();

        using var client = await Sandbox.SignInAsync();
        var (user, chapters) = (client.User, client.User.Chapters);
        var (gold, gems) = (user.Wallet.Gold, user.Wallet.Gem);
        // Stage 15 is the chapter's last, so 16 and -1 lie just outside the range. Refusing them
        // must not use up the battle, as 15 is granted next.
        await Refuse(client, Requests.GameResult(16), Requests.GameResult(-1));
        await Grant(client, Requests.GameResult(15));
        // The first result closed the battle, so the same one again has nothing to pay for.
        await Refuse(client, Requests.GameResult(15));
        var reward = Tables.GetData<ChapterData>(1)!.Rewards[^1];
        Assert.Equal((gold + reward.Gold, gems + 10, 2), (user.Wallet.Gold, user.Wallet.Gem, user.Level.Level));

        // A worse run keeps the record, and selecting another chapter meanwhile does not move the battle there.
        await Grant(client, Requests.PlayGame(), Requests.ChangeChapter(2), Requests.GameResult(3));
        Assert.True(chapters.Get(1) is { IsClear: true, RecordStage: 15 });
        // A record of 0 shows that the result of 3 went to chapter 1, where the battle began,
        // though chapter 2 was selected by then.
        Assert.True(chapters.Get(2) is { Unlocked: true, RecordStage: 0 });

        // A battle may be started while another is open, and each start is paid for. ExitGame then
        // leaves none open, so the next result is refused.
        await Grant(client, Requests.PlayGame(), Requests.PlayGame(), Requests.ExitGame());
        await Refuse(client, Requests.GameResult(1), Requests.PlayGame());
        // Four battles at 5 energy each have used up the 20 that a new account has, which is also
        // why the last PlayGame was refused.
        Assert.Equal(0, user.Wallet.Energy);
        await AssertStored(client);
    }

    [Fact]
    public async Task EnergyComesNoSoonerThanTheServersClockAllows()
    {
        using (var client = await Sandbox.SignInAsync())
        {
            // Time spent full does not count, and a second battle does not restart the period.
            Clock.Advance(TimeSpan.FromHours(2));
            await Grant(client, Requests.PlayGame());
            Clock.Advance(TimeSpan.FromSeconds(290));
            await Grant(client, Requests.PlayGame());
            // The period runs from the first battle, which left the full state. 290 seconds are
            // too few for one energy, while 298 are enough, so the server allows a little less
            // than 300.
            await Refuse(client, Requests.Energy(1));
            Clock.Advance(TimeSpan.FromSeconds(8));
            await Grant(client, Requests.Energy(1));
            await Refuse(client, Requests.Energy(1));
        }

        Clock.Advance(TimeSpan.FromSeconds(750));
        // Two battles took 20 down to 10 and one energy came back. The 750 seconds since add
        // nothing until the client asks.
        Assert.Equal(11, await EnergyAfter());
        // The huge request is cut to what the clock allows: 750 seconds hold two whole periods of
        // 300, so 11 becomes 13.
        Assert.Equal(13, await EnergyAfter(Requests.Energy(short.MaxValue)));
        Clock.Advance(TimeSpan.FromSeconds(150));
        // The half period left over was kept, and with these 150 seconds it makes up another whole
        // one.
        Assert.Equal(14, await EnergyAfter(Requests.Energy(1)));

        Clock.AdjustTime(Clock.GetUtcNow().AddYears(-1));
        // A clock set back gives nothing, but it must not block energy until the old time is
        // reached again: the five hours below count from the new time.
        Assert.Equal(14, await EnergyAfter(Requests.Energy(1)));
        Clock.Advance(TimeSpan.FromHours(5));
        // Five hours are 60 periods, yet the energy stops at the full 20.
        Assert.Equal(20, await EnergyAfter(Requests.Energy(60)));
        // The battle takes 5, and the 5 asked for right after are refused because time spent full
        // earns nothing.
        Assert.Equal(15, await EnergyAfter(Requests.PlayGame(), Requests.Energy(5)));
    }

    [Fact]
    public async Task APurchaseTokenPaysOnceAndNoTokenIsKept()
    {
        var purchase = Requests.InAppPurchase(31, "gem500", "a-secret-receipt");
        using var buyer = await Sandbox.SignInAsync();
        var gems = buyer.User.Wallet.Gem;
        // A token used before is granted again but pays nothing, even for another product. The
        // wallet below shows 500 gems once.
        await Grant(buyer, purchase, purchase, Requests.InAppPurchase(36, "gem20000", "a-secret-receipt"));
        Sandbox.Stop();
        // Neither the receipt nor the sign-in token may be readable in the database file.
        Assert.DoesNotMatch($"a-secret-receipt|{WireClient.Token(0)}", File.ReadAllText(DatabasePath));

        using var thief = await Sandbox.SignInAsync(1);
        await Grant(thief, purchase);
        // The second account used the same token and stays at the starting gems, so a token is
        // spent for all accounts and not just for its buyer.
        Assert.Equal((gems + 500, gems), (buyer.User.Wallet.Gem, thief.User.Wallet.Gem));
        await AssertStored(buyer);
    }

    [Fact]
    public async Task OffersAndAdvertsRunOutUntilLocalMidnight()
    {
        using var client = await Sandbox.SignInAsync();
        var (offer, advert) = (Requests.Buy(FreeOffer), Requests.RewardedAd(EnergyAdvert));
        // The offer can be had once a day and the advert three times, so one more of either is
        // refused below.
        await Grant(client, offer, advert, advert, advert);
        Assert.Equal(35, client.User.Wallet.Energy);
        // The test's clock starts at local noon, so this stops one second short of midnight.
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        await Refuse(client, offer, advert);

        Clock.Advance(TimeSpan.FromSeconds(1));
        // The first packet after midnight makes the server send the account anew, with the adverts
        // cleared. It has to be read before the next answers.
        await client.SendAsync(Requests.HeartBeat(1));
        await client.ReceiveAccountAsync();
        Assert.Empty(client.User.Ads.GetAll());
        await Grant(client, offer, advert);

        // Back on the day before, at 23:00. A change of date alone must not renew the offer; only
        // a later day does.
        Clock.AdjustTime(Clock.GetUtcNow().AddHours(-1));
        await Refuse(client, offer);
        await AssertStored(client);
    }

    [Fact]
    public async Task UpgradesTakeTheirPriceAndStopAtTheTopAndBalancesDoNotWrap()
    {
        (await Sandbox.SignInAsync()).Dispose();
        const int most = int.MaxValue;
        EditDatabase($"UPDATE user_wallet SET gem = {most}, gold = {most}, protein = 9999");
        EditDatabase("UPDATE user_item SET amount = 999");
        using var client = await Sandbox.SignInAsync();
        var (wallet, card) = (client.User.Wallet, client.User.Inventory.Get(1101)!);
        // Nine steps lead from level 1 to 10, the top, and five finish the research. One more of
        // each is refused.
        await Grant(client, [.. Enumerable.Repeat(Requests.LevelUp(1101), 9)]);
        await Grant(client, [.. Enumerable.Repeat(Requests.Research(1), 5)]);
        await Refuse(client, Requests.LevelUp(1101), Requests.Research(1));

        var (item, research) = (Tables.GetData<ItemData>(1101)!, Tables.GetData<ResearchData>(1)!);
        Assert.Equal((10, 999 - item.AmountCosts[..9].Sum()), (card.Level, card.Amount));
        Assert.Equal(most - item.GoldCosts[..9].Sum() - research.GoldCost.Sum(), wallet.Gold);
        Assert.Equal(9999 - research.ProteinCost.Sum(), wallet.Protein);

        await Grant(client, Requests.Buy(44), Requests.InAppPurchase(31, "gem500", "receipt"));
        // Both balances must end exactly at the largest int. Plain addition beyond it would wrap
        // to a negative number.
        Assert.Equal((most, most), (wallet.Gold, wallet.Gem));
        await AssertStored(client);
    }

    [Fact]
    public async Task ALongRandomSequenceLeavesTheClientEqualToTheDatabase()
    {
        // The fixed seed repeats the same requests and pauses, so a failure can be run again.
        var random = new Random(5);
        var granted = new HashSet<PacketType>();
        for (var sitting = 0; sitting < 10; sitting++)
        {
            using var client = await Sandbox.SignInAsync();
            for (var i = 0; i < 150; i++)
            {
                // Battles first, so that each sitting spends energy and has one open for the
                // random requests that follow.
                var request = i < 8 ? Requests.PlayGame() : Traffic.Next(random);
                if (await client.AskAsync(request))
                    granted.Add(request.Type);
                // Pauses average 200 seconds, so a sitting lasts about eight hours and the ten
                // together cross several midnights.
                Clock.Advance(TimeSpan.FromSeconds(random.Next(400)));
            }

            // Two exchanges, so that an account sent for a midnight just passed has been read.
            await Refuse(client, Requests.Buy(0), Requests.Buy(0));
            await AssertStored(client);
        }

        // Guards the test itself: if nearly everything were refused, client and database would
        // agree without proving much.
        Assert.Equal(13, granted.Count);
    }

    /// <summary>
    /// Sends the requests without caring whether they are granted, then signs in afresh, so the
    /// number comes from the server and not from the first client's own reckoning. With no requests
    /// it just reads the energy.
    /// </summary>
    private async Task<int> EnergyAfter(params Packet[] requests)
    {
        using var client = await Sandbox.SignInAsync();
        foreach (var request in requests)
            await client.ExchangeAsync(request);
        using var fresh = await Sandbox.SignInAsync();
        return fresh.User.Wallet.Energy;
    }
}
