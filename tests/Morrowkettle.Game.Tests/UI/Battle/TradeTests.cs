/*
 * Checks the offers made after a big wave: paying with vitamins or adverts, redrawing them, and
 * refusing an offer that has nothing left to improve. The first test works through the shown
 * screen. The others build offers with the Offer helper and need no screen, only a battle with a
 * hero.
 */
namespace Morrowkettle.Game.Tests;

public sealed class TradeTests
{
    [Fact]
    public void TradesArePaidWithVitaminsOrAdvertsAndRedrawnOnce()
    {
        using var battle = HudDriver.InBreak();
        var (game, purse) = (battle.Game, battle.Hero.Vitamin);
        battle.BuildByPanel(GeneratorId);
        game.Click("Cell1");
        // An empty purse makes the first purchase fail, and later lets the advert's gift be read
        // as the whole amount in the purse.
        purse.SetAmount(0);
        battle.Stages.OnBigWaveFinished();
        game.Run(1);
        // The bonuses are kept from before any purchase, so later checks compare with the offers
        // first drawn.
        var offers = UIInspector.Shown<BattleTradeSlot>().Select(slot => slot.Bonus!).ToList();
        Assert.Equal(6, offers.DistinctBy(offer => offer.Type).Count());
        game.Click("Trade1/Buy");
        Assert.False(offers[0].IsExchanged);

        game.WatchAdvert("AdvertVitamins/Buy");
        Assert.Equal(offers[4].Amount, purse.Amount);
        game.CheckTexts("trade");

        purse.SetAmount(150);
        game.Click("Trade1/Buy");
        Assert.Equal(150 - offers[0].Price, purse.Amount);
        Assert.True(game.Shows("Trade1/Taken"));

        // The redraw puts a fresh offer in the slot that was bought, and is itself marked as
        // taken.
        game.WatchAdvert("AdvertRedraw/Buy");
        Assert.False(game.Shows("Trade1/Taken"));
        Assert.True(game.Shows("AdvertRedraw/Taken"));
        game.Click("Done");
        Assert.False(GameManager.Instance.IsPaused);
    }

    [Theory]
    [InlineData(StageRewardType.Gene)]
    [InlineData(StageRewardType.OrganLevel)]
    [InlineData(StageRewardType.CellLevel)]
    public void AnOfferWhoseTargetIsUsedUpTakesNothing(StageRewardType type)
    {
        using var battle = HudDriver.InBreak();
        var hero = battle.Hero;
        battle.BuildByPanel(GeneratorId);
        battle.Game.Click("Cell1");
        var genes = hero.GeneSystem!;
        // Takes the final id while two or more remain, so exactly one gene is left as a target.
        while (genes.GetAcquireableGeneIds() is [_, .., var other])
            genes.AcquireGene(other);

        // All of them aim at the only target there is, which has fewer levels left than that.
        var round = battle.Stages.Settings.StageClearRewards!.GetTumorClearSelectRewards(1)!;
        var reward = round.Rewards.Single(entry => entry.Type == type);
        var offers = Enumerable.Range(0, 12).Select(_ => Offer(reward)).ToList();
        foreach (var offer in offers)
        {
            // The purse is refilled for each offer, so only a used-up target can cause a refusal.
            battle.FillPurse();
            var before = hero.Vitamin.Amount;
            // Asked before the exchange, because a successful one uses up a level and may change
            // the answer.
            var given = BattleBonusUI.StageBonus.CanBeReward(type);
            Assert.Equal(given, offer.Exchange(hero));
            Assert.Equal(given ? before - offer.Price : before, hero.Vitamin.Amount);
        }

        // Without this the loop would also pass if all offers were taken or all refused: the first
        // must succeed and the twelfth must fail.
        Assert.Equal((true, false), (offers[0].IsExchanged, offers[^1].IsExchanged));
    }

    /// <summary>
    /// From a cost of 50, a quarter off leaves 37.5, which becomes 38. With 0.4 off it is 30
    /// already and must not be pushed up to 31.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 38)]
    [InlineData(0.4f, 30)]
    public void AnOrganSDiscountedPriceIsRoundedUp(float discount, int price)
    {
        using var battle = TestBattle.Quiet();
        Assert.Equal(50, battle.Build(GeneratorId, 0, 30).GetLevelUpCost());
        const TumorClearSelectReward.Cost.Type off = TumorClearSelectReward.Cost.Type.Discount;
        var cost = new TumorClearSelectReward.Cost { CostType = off, Discount = discount };
        Assert.Equal(price, Offer(new() { Type = StageRewardType.OrganLevel, CostPerLevel = [cost] }).Price);
    }

    /// <summary>
    /// Makes an offer outside the trade screen; the new BattleBonusUI is only there as the owner
    /// its constructor asks for.
    /// </summary>
    private static BattleBonusUI.StageBonus Offer(TumorClearSelectReward reward)
    {
        var offer = new BattleBonusUI.StageBonus(new BattleBonusUI());
        offer.SetReward(reward);
        return offer;
    }
}
