/*
 * Exercises the account model in memory, without a server: the arithmetic of levels, reading a
 * serialized account over an existing one, and changing a collection while it is being read.
 * Sample fills an account with values taken from n, so that accounts 1 and 2 differ in all the
 * collections it sets. Bytes turns an account into a packet buffer, which serves both as input for
 * Read and as a way to compare two accounts whole.
 */
using Serializable;

namespace Morrowkettle.Server.Tests;

public sealed class AccountModelTests
{
    /// <summary>
    /// Level 1 costs 100 and level 2 costs 200. So 350 gained at level 1 leaves 250, which would
    /// pay for level 3 but waits there. At level 10 experience drops to 0. In the last case 50 +
    /// int.MaxValue must stop at int.MaxValue instead of wrapping, which leaves int.MaxValue - 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 99, 1, 99)]
    [InlineData(1, 0, 350, 2, 250)]
    [InlineData(2, 250, 0, 3, 50)]
    [InlineData(9, 3500, 200, 10, 0)]
    [InlineData(10, 0, 500, 10, 0)]
    [InlineData(1, 50, int.MaxValue, 2, int.MaxValue - 100)]
    public void ExperienceGainsOneLevelAtMost(int level, int experience, int gained, int newLevel, int newExperience)
    {
        var subject = new LevelSerializable(level, experience);
        // The question comes before AddExp, which changes the level and experience it is judged
        // from.
        Assert.Equal(newLevel > level, subject.IsLevelUp(gained));
        subject.AddExp(gained);
        Assert.Equal((newLevel, newExperience), (subject.Level, subject.Experience));
    }

    [Fact]
    public void AnAbsentPartStaysAPresentOneIsReplacedAndRepeatedItemsMerge()
    {
        var user = Sample(1);
        // The message has no nickname, tutorial flag, wallet or researches, while its deck and
        // chapters are present but empty. Item 5 comes twice: the amounts add up to 3 + 4 = 7 and
        // the first level, 2, stays.
        var message = Packet.Create(PacketType.UserResponse, builder => User.CreateUser(
            builder,
            inventoryOffset: UserInventory.CreateUserInventory(builder, UserInventory.CreateInventoryVector(
                builder, [Item.CreateItem(builder, 5, 3, 2), Item.CreateItem(builder, 5, 4, 9)])),
            deckOffset: UserDeck.CreateUserDeck(builder),
            chaptersOffset: UserChapter.CreateUserChapter(builder)));

        Assert.True(user.Read(message.GetByteBuffer(), out _));
        Assert.Equal("(Id: 5, Amount: 7, Level: 2)", user.Inventory.ToString());
        // An absent nickname or flag still reads as null or false; only absent tables such as the
        // wallet keep their old content.
        Assert.True(user is { Nickname: null, Tutorial: false, Deck.Player: null, Wallet.Gold: 1 });
        Assert.Empty(user.Chapters.GetAll());
        Assert.Single(user.Researches.GetAll());
    }

    [Fact]
    public void ADamagedAccountIsAppliedWholeOrNotAtAll()
    {
        var (random, before, incoming) = (new Random(3), Bytes(Sample(1)), Bytes(Sample(2)));
        var failures = 0;
        for (var i = 0; i < 3000; i++)
        {
            var user = Sample(1);
            // A mutation that still reads as an account proves nothing here, so only refused ones
            // are compared.
            if (user.Read(new Google.FlatBuffers.ByteBuffer(MutationTrial.Mutate(incoming, random)), out _))
                continue;
            Assert.Equal(before, Bytes(user));
            failures++;
        }

        // Both outcomes must be common, or the mutations were too mild or too harsh to test
        // anything.
        Assert.InRange(failures, 500, 2500);
    }

    [Fact]
    public void ACollectionNeverChangesUnderItsReader()
    {
        var user = Sample(1);
        user.Inventory.Add(new ItemSerializable(9, 1, 1));
        var seen = new List<int>();
        foreach (var id in user.Inventory.GetAll().Keys)
        {
            seen.Add(id);
            // Each pass adds, removes and replaces items, yet the loop must still see the keys it
            // began with, 1 and 9. The last Read then leaves only item 2.
            new ItemRewardSerializable(RewardType.Item, 1, id + 100).Give(user);
            user.Inventory.Remove(9);
            user.Read(new Google.FlatBuffers.ByteBuffer(Bytes(Sample(2))), out _);
        }

        Assert.Equal([1, 9], seen);
        Assert.Equal([2], user.Inventory.GetAll().Keys);
    }

    private static byte[] Bytes(UserSerializable user) => Packet.Create(PacketType.UserResponse, user.Write).Buffer;

    private static UserSerializable Sample(int n)
    {
        var user = new UserSerializable { Nickname = $"Cell {n}", Tutorial = true, Wallet = { Gold = n } };
        user.Products.Add(new ProductSerializable(n, n, n, true));
        user.Inventory.Add(new ItemSerializable(n, n, n));
        user.Researches.Add(new ResearchSerializable(n, n));
        user.Chapters.Add(new ChapterSerializable(n, true, true, n));
        user.Settings.Add(new SettingSerializable(n, n));
        user.Ads.IncreaseView(n);
        return user;
    }
}
