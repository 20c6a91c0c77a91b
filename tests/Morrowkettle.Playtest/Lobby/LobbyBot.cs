using Morrowkettle.Shared.Rules;

namespace Morrowkettle.Playtest;

/// <summary>Works the lobby as a player would who pays no money and watches no adverts there.</summary>
internal sealed class LobbyBot(PlaytestGame game)
{
    /// <summary>Seconds in which a page slides in or a popup opens.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>Canvas pixels that a list moves for a notch of the wheel.</summary>
    private const float NotchPixels = 150;

    private static GamerServices Services => GamerServices.Instance;

    private static UserSerializable User => Services.User;

    /// <summary>Starts the selected chapter from the main page, and runs until its battle has loaded.</summary>
    public void PressPlay()
    {
        game.Hands.Click("Play");
        game.RunUntil(() => GameManager.HasInstance);
    }

    public void SelectChapter(int id)
    {
        Press("MainTab");
        for (var steps = id - User.Chapters.SelectedChapterId; steps != 0; steps -= Math.Sign(steps))
            Press(steps > 0 ? "NextChapter" : "PreviousChapter");
        game.RunUntil(() => User.Chapters.SelectedChapterId == id);
    }

    /// <summary>Out of energy, the player stays away until it is full again.</summary>
    public void WaitForEnergy()
    {
        if (Services.GameProcessor.CanPlayGame(User))
            return;
        var missing = EnergyProcessor.MAX_ENERGY - User.Wallet.Energy;
        game.Wall.Advance(TimeSpan.FromSeconds(missing * Services.EnergyProcessor.RestoreDurationSec));
        game.RunUntil(() => Services.GameProcessor.CanPlayGame(User));
    }

    /// <summary>Buys whatever gives the most for its price, until that is a card level to save up for.</summary>
    public void Spend()
    {
        game.Run(SettleSeconds);
        while (Wishes().MaxBy(wish => wish.Worth * game.Whim.Range(0.8f, 1.2f) / (wish.Gold + 1)) is { } best
            && best.Gold <= User.Wallet.Gold)
        {
            var before = Belongings();
            best.Buy();
            if (Belongings() == before)
                throw new TimeoutException($"{best.Name} cannot be bought.");
        }
    }

    /// <summary>Turns the wheel until a slot is in the middle of its list, if it is in one.</summary>
    public void ScrollTo(Component slot)
    {
        if (slot.GetComponentInParent<ScrollView>() is not { } list)
            return;
        var middle = UIRect.Of(list).ScreenRect.Center;
        game.Hands.Input.MovePointer(middle);
        game.Hands.Input.TurnWheel(new Vector2(0, (UIRect.Of(slot).ScreenRect.Center.Y - middle.Y) / NotchPixels));
        game.Run(SettleSeconds);
    }

    private static string Belongings() => $"{User.Wallet} {User.Inventory}";

    private IEnumerable<Wish> Wishes()
    {
        foreach (var card in User.Inventory.GetAll().Values)
        {
            var data = Services.ItemProcessor.Get(card.Id)!;
            if (WorthOfLevel(card.Id) is > 0 and var worth && !ItemData.IsLevelMax(card.Level)
                && card.Amount >= data.GetLevelUpAmountCost(card.Level))
                yield return new Wish(data.Name, data.GetLevelUpGoldCost(card.Level), 2 * worth, () => LevelUp(data));
        }

        foreach (var research in Services.ResearchProcessor.GetAll().Values)
        {
            if (!Services.ResearchProcessor.CanResearch(User, research))
                continue;
            var gold = research.GetGoldCost(User.Researches.Get(research.Id)?.Level ?? 0);
            yield return new Wish(research.Name, gold, 1, () => Research(research));
        }

        foreach (var product in Services.Shop.GetAll().Values.Where(product => Services.Shop.CanBuy(User, product)))
        {
            var worth = product is ChestProduct chest ? WorthOfChest(chest) : WorthOfOffer(product);
            var gold = product.PriceTp == ProductData.PriceType.Gold ? (int)product.Price : 0;
            if (worth > 0 && product.PriceTp != ProductData.PriceType.Ads)
                yield return new Wish(product.Name, gold, worth, () => Buy(product));
        }
    }

    /// <summary>In research levels. Heroes that are not played are worth nothing.</summary>
    private static float WorthOfLevel(int cardId) =>
        cardId == User.Deck.Player?.ItemId ? 12
        : DataManager.Instance.GetData<ICharacterData>(cardId) is CellData ? 2
        : 0;

    private static float WorthOfCopies(int cardId, float amount)
    {
        var card = User.Inventory.Get(cardId);
        var level = card?.Level ?? 1;
        var needed = Services.ItemProcessor.Get(cardId)!.GetLevelUpAmountCost(level);

        // Whoever has the copies for a level saves for the level, not for more copies.
        return ItemData.IsLevelMax(level) || card?.Amount >= needed ? 0 : WorthOfLevel(cardId) * amount / needed;
    }

    private static float WorthOfOffer(ProductData product) =>
        product.IsConsumable && User.Products.GetProduct(product.Id) is { } offer
            ? WorthOfCopies(offer.RewardItemId, offer.RewardAmount)
            : 0;

    private static float WorthOfChest(ChestProduct chest) =>
        (chest.MinUnfixedReward + chest.MaxUnfixedReward) / 2f * chest.RewardsUnfixed.Sum(draw =>
            Services.ItemProcessor.GetAll().Values.Where(card => draw.TargetItemTypes.Contains(card.Type))
                .Average(card => WorthOfCopies(card.Id, (draw.MinAmount + draw.MaxAmount) / 2f)));

    private void LevelUp(ItemData card)
    {
        Press("CellTab", card.Id == User.Deck.Player?.ItemId ? "HeroesTab" : "CellsTab");
        Pick<LobbyCellSlot>(slot => slot.Item?.ItemData == card);
        Press("Upgrade", "Confirm");
    }

    private void Research(ResearchData research)
    {
        Press("OrganTab");
        Pick<LobbyOrganSlot>(slot => slot.Item?.Data == research);
        Press("Research", "Confirm");
    }

    private void Buy(ProductData product)
    {
        Press("ShopTab");
        Pick<LobbyShopSlot>(slot => slot.Data == product);
        Press("Confirm");
        if (product is ChestProduct)
            game.RunUntil(() => game.Hands.TryClick(UIInspector.Find("Back")));
        game.Run(SettleSeconds);
    }

    /// <summary>Clicks a slot of the page, after turning the wheel if it is out of view.</summary>
    private void Pick<T>(Func<T, bool> isWanted) where T : Component
    {
        var slot = UIInspector.Shown<T>().First(isWanted);
        if (Hands.PressPoint(slot.SceneObject) is null)
            ScrollTo(slot);
        game.Hands.Click(slot);
        game.Run(SettleSeconds);
    }

    private void Press(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            game.Hands.Click(path);
            game.Run(SettleSeconds);
        }
    }

    private sealed record Wish(string Name, int Gold, float Worth, Action Buy);
}
