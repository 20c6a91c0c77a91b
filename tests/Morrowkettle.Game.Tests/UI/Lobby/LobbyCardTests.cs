/*
 * Drives the lobby's hero, cell and organ pages through clicks and checks what they then show,
 * covering upgrades, deck choice, card order, genes and research. Tests start a game with
 * TestGame.Online, often editing the account first, and act through the LobbyDriver moves, whose
 * Press lets 0.6 seconds pass after each click. Expected numbers are mostly read from the screen
 * or the game's data before the purchase, so they follow the balance data. A few tests bind a
 * widget by hand to reach a state that the account doesn't offer.
 */
using static Morrowkettle.Game.Tests.LobbyDriver;

namespace Morrowkettle.Game.Tests;

public sealed class LobbyCardTests
{
    [Fact]
    public void ACardLevelsUpToItsLastLevel()
    {
        using var game = TestGame.Online(edit: user =>
        {
            // Level 9 is one step below the last, so a single purchase reaches level 10 and the
            // card's Max mark.
            user.Inventory.OnChanged(new ItemSerializable(Medic, amount: 999, level: 9));
            user.Wallet.Gold = 50_000;
        });
        game.Press("CellTab");
        // The value and its gain are read before the purchase, because their sum is the health
        // expected afterwards and the gain is hidden at the last level.
        var health = int.Parse(game.Text("Health/Value")) + int.Parse(game.Text("Health/Gain"));
        var cost = int.Parse(game.Text("Upgrade/Price/Amount"));

        // The last press tries the button again at the highest level; Confirm staying hidden below
        // shows that it opened nothing.
        game.Press("Upgrade", "Confirm", "Upgrade");

        Assert.Equal(("Lv 10", $"{health}"), (game.Text("Hero1/Level"), game.Text("Health/Value")));
        Assert.Equal($"{50_000 - cost}", game.Text("GoldBar/Amount"));
        Assert.True(game.Shows("Hero1/Max"));
        Assert.All(["Confirm", "Health/Gain", "Hero1/Gauge"], path => Assert.False(game.Shows(path)));
    }

    [Fact]
    public void WithCopiesButNoGoldTheCostIsRedAndNothingOpens()
    {
        // Copies are plentiful and gold is zero, so gold alone stops the upgrade.
        using var game = TestGame.Online(edit: user => (user.Inventory.Get(Medic)!.Amount, user.Wallet.Gold) = (99, 0));

        game.Press("CellTab", "Upgrade");

        Assert.True(game.IsRed("Upgrade/Price/Amount") && game.Shows("Health/Gain"));
        Assert.False(game.Shows("Confirm"));
    }

    [Fact]
    public void OnlyAnOwnedHeroJoinsTheDeckAndThenStandsOnTheMainPage()
    {
        using var game = TestGame.Online(edit: user => user.Inventory.Add(new ItemSerializable(Ranger, 1, 1)));

        // Hero3 isn't owned, so Select must leave the Medic in the deck. Hero2 is the Ranger added
        // above, and choosing it also closes the page.
        game.Press("CellTab", "Hero3", "Select");
        Assert.Equal(Medic, User.Deck.Player!.ItemId);
        game.Press("Hero2", "Select");

        Assert.False(game.Shows("CellPage"));
        Assert.Equal("Ranger", game.Widget("Hero").GetComponentInChildren<Skeleton>()!.Rig!.Name);
        // Reloading the account from the server shows that the new deck was stored there and not
        // just drawn on the client.
        game.Reconnect();
        game.Press("CellTab");
        Assert.True(game.Shows("Hero2/InDeck") && game.Shows("Hero2/Selection"));
        Localization.Language = Language.Japanese;
        Assert.Equal("レンジャー", game.Text("Detail/Name"));
    }

    [Fact]
    public void OwnedCardsComeFirstAndOnlyAShortRowIsFilled()
    {
        // Owning 1105 moves Cell5 ahead of the unowned Cell3 and Cell4.
        using var game = TestGame.Online(edit: user => user.Inventory.Add(new ItemSerializable(1105, 1, 1)));

        // Going to the cells and back would reveal fillers left over from the longer list among
        // the three heroes.
        game.Press("CellTab", "CellsTab", "HeroesTab");
        Assert.Equal(["Hero1", "Hero2", "Hero3"], Cards());
        game.Press("CellsTab");
        // Six cells are followed by two fillers, which keep the name LobbyCellCard, making eight;
        // the three heroes get none.
        Assert.Equal(["Cell1", "Cell2", "Cell5", "Cell3", "Cell4", "Cell6", "LobbyCellCard", "LobbyCellCard"], Cards());

        IEnumerable<string> Cards() =>
            game.Widget("Cards").GetComponentsInChildren<LobbyCellSlot>().Select(card => card.Name);
    }

    [Fact]
    public void TheGeneListHoldsAllOfAHerosGenesAndNoMore()
    {
        using var game = TestGame.Online();
        var genes = DataManager.Instance.GetData<ICharacterData>(Ranger)!.GetStats().GetGenes()!.PotentialGeneIds;

        game.Press("CellTab", "Hero2", "Genes");
        Assert.Equal(genes, UIInspector.Shown<LobbyGeneSlot>().Select(slot => slot.Data!.Id));

        // Rebinding the open list to a character without genes must hide the slots that the Ranger
        // filled.
        game.Widget<LobbyGeneUI>("GeneList").Bind(DataManager.Instance.GetData<ICharacterData>(1101));
        Assert.Empty(UIInspector.Shown<LobbyGeneSlot>());
    }

    [Fact]
    public void AResearchIsBoughtWhileTheWalletCanPay()
    {
        // Protein is ample and gold is zero, so the red price and the refused purchase come from
        // gold alone.
        using var game = TestGame.Online(edit: user => (user.Wallet.Gold, user.Wallet.Protein) = (0, 999));
        var research = GamerServices.Instance.ResearchProcessor.Get(2)!;
        game.Press("OrganTab", "Research2", "Research");
        Assert.True(game.IsRed("Research/Price/Amount"));
        Assert.False(game.Shows("Confirm") || game.Shows("Research2/Level") || game.Shows("Picture/Level"));
        Assert.True(game.IsGrey("Research2/Face") && game.IsGrey("Picture/Icon"));

        game.Pick("Gold1");
        game.Press("Confirm");
        // Read after the gold pack was bought, so that the final balance differs by the research
        // cost alone.
        var gold = User.Wallet.Gold;
        // Research2 isn't pressed again: the page has to keep it selected while the player is in
        // the shop.
        game.Press("OrganTab", "Research", "Confirm");

        Assert.Equal(("Lv 1", "Lv 1"), (game.Text("Research2/Level"), game.Text("Picture/Level")));
        Assert.False(game.IsGrey("Research2/Face") || game.IsGrey("Picture/Icon"));
        // Costs are indexed by the current level: index 0 paid for level 1, and the gauge now sets
        // the remaining protein against index 1.
        Assert.Equal($"{999 - research.GetProteinCost(0)}/{research.GetProteinCost(1)}", game.Text("Gauge/Amount"));
        Assert.Equal($"{gold - research.GetGoldCost(0)}", game.Text("GoldBar/Amount"));
    }

    [Fact]
    public void AResearchAtItsOwnMaximumShowsAsMaxed()
    {
        using var game = TestGame.Online();
        game.Press("OrganTab");

        // With one level and one cost entry, level 1 is the end and there is no next price to
        // show.
        var shortOne = new ResearchData { NameKr = "강한 박동", LevelCount = 1, GoldCost = [1], ProteinCost = [1] };
        game.Widget<LobbyResearchStatusUI>("Status").Bind(new(shortOne, new ResearchSerializable(1, level: 1)));

        Assert.True(game.Shows("Status/Max"));
        Assert.False(game.Shows("Research") || game.Shows("Status/Gauge"));
    }

    [Fact]
    public void TheSmallShopAndTheCellInfoDrawFromTheirTemplates()
    {
        using var game = TestGame.Online();

        game.Show("LobbyShopHome");
        Assert.Equal("Rare Chest", game.Text("Chest2/Name"));

        game.Show("LobbyCellInfo").Require<LobbyCellInfoUI>().Bind(new(
            DataManager.Instance.GetData<ICharacterData>(Medic)!, GamerServices.Instance.ItemProcessor.Get(Medic)!));
        game.CheckTexts("lobby-cell-info");
        game.Press("Confirm");
        Assert.False(game.Shows("LobbyCellInfo"));
    }
}
