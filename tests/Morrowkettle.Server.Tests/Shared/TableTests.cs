/*
 * Checks the JSON loader, the drawing of chest rewards and the balance of the game's own tables.
 * xUnit builds a new instance for each test, so the tables and the item processor are loaded
 * afresh every time. The balance tests read those real tables, and an edit to the data alone can
 * therefore break them.
 */
using Serializable;

namespace Morrowkettle.Server.Tests;

public sealed class TableTests
{
    private readonly AccountTables tables = new(AccountTables.DefaultFolder);
    private readonly ItemProcessor items = new();

    public TableTests() => items.Load(tables);

    /// <summary>
    /// The cases are a null document, cut-off text, a null list, a null entry, and one id used in
    /// two different lists.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{ \"gem\": [")]
    [InlineData("{ \"gem\": null }")]
    [InlineData("{ \"gem\": [null] }")]
    [InlineData("{ \"gem\": [{ \"id\": 1 }], \"chest\": [{ \"id\": 1 }] }")]
    public void ABadFileYieldsNoTable(string json) => Assert.True(
        Record.Exception(() => DataReader.FromJson(json, typeof(ProductsData)))
            is System.Text.Json.JsonException or ArgumentException);

    [Fact]
    public void AChestMergesRepeatedCardsWithinOneEntryOnly()
    {
        // With card 7 as the only candidate, each draw must repeat it, whatever the random numbers
        // are.
        var single = new ItemProcessor();
        single.Add(new ItemData { Id = 7, Type = ItemType.Player });
        var entry = new ChestProduct.ChestReward { MinAmount = 2, MaxAmount = 2, TargetItemTypes = [ItemType.Player] };
        var chest = new ChestProduct
        {
            RewardsFixed = [entry],
            RewardsUnfixed = [entry, entry],
            MinUnfixedReward = 3,
            MaxUnfixedReward = 3,
        };
        // The fixed entry gives 2. Each unfixed entry draws three times 2, merged into 6, but the
        // two sixes stay apart although they are the same card.
        Assert.Equal([2, 6, 6], chest.GetRewards(single, new Random(1)).Select(reward => reward.Amount));
    }

    [Fact]
    public void EveryCardCanComeFromTheChestThatAdvertsGive()
    {
        // Single also demands that exactly one advert pays with a chest.
        var advert = tables.GetAll<AdData>().Single(ad => ad.Reward == AdData.RewardType.Chest);
        var (chest, random) = (tables.GetData<ProductData>(advert.TargetProductId)!, new Random(1));
        // The fixed seed makes the hundred openings the same on each run, so a card cannot be
        // missed by chance.
        var drawn = Enumerable.Range(0, 100).SelectMany(_ => chest.GetRewards(items, random));
        var cards = drawn.OfType<ItemRewardSerializable>().Select(card => card.ItemId);
        Assert.Equal(items.GetAll().Keys, cards.Distinct().Order());
    }

    [Fact]
    public void GettingFurtherPaysMoreAndEvenAnEarlyDefeatBuysAResearch()
    {
        foreach (var chapter in tables.GetAll<ChapterData>())
        {
            // Each stage is compared with the one before, so GetReward must also accept stage 0.
            for (var stage = 1; stage <= chapter.Stage; stage++)
                Assert.True(chapter.GetReward(stage).Gold > chapter.GetReward(stage - 1).Gold, chapter.Name);
        }

        var earned = tables.GetData<ChapterData>(1)!.GetReward(2);
        // One and the same research must be affordable in both gold and protein.
        Assert.Contains(
            tables.GetAll<ResearchData>(),
            research => research.GetGoldCost(0) <= earned.Gold && research.GetProteinCost(0) <= earned.Protein);
    }

    [Fact]
    public void EveryLevelHasAPriceAndEveryShopAdvertAProduct()
    {
        // The shorter of the two price lists counts, and one price fewer than MaxLevel is enough
        // because nothing is bought from the last level.
        Assert.All(tables.GetAll<ItemData>(), item =>
            Assert.True(Math.Min(item.AmountCosts.Length, item.GoldCosts.Length) >= ItemData.MaxLevel - 1));
        Assert.All(tables.GetAll<ResearchData>(), research =>
            Assert.Equal((5, 5, 5), (research.LevelCount, research.GoldCost.Length, research.ProteinCost.Length)));
        Assert.All(tables.GetAll<AdData>().Where(ad => ad.Target == AdData.RewardedAdTarget.Shop), ad =>
            Assert.False(tables.GetData<ProductData>(ad.TargetProductId)!.IsIAP));
    }
}
