namespace Morrowkettle.Game.Tests;

/// <summary>Makes every kind of request through the real clients, with no regard for whether it makes sense.</summary>
public sealed class RandomPlayer
{
    private readonly TestGame game;
    private readonly Random random;
    private int purchases;

    /// <summary>Takes the lobby's screens away, which would follow a play into its battle. The refill stays.</summary>
    public RandomPlayer(TestGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        LobbyManager.Instance.LobbyUI.SceneObject.Destroy();
        game.Step();
    }

    public void Act()
    {
        var hub = GamerServices.Instance;
        var user = hub.User;
        _ = random.Next(13) switch
        {
            0 => hub.UserProcessor.RequestTutorial(user, true),
            1 => hub.Shop.RequestBuy(user, Any(hub.Shop)),
            2 => Any(hub.Shop) is var pack && hub.Shop.RequestInAppPurchase(user, pack, pack.IapId, $"{purchases++}"),
            3 => hub.ItemProcessor.RequestChangeDeck(user, Any(hub.ItemProcessor), DeckSerializable.PlayerSlot),
            4 => hub.ItemProcessor.RequestLevelUp(user, Any(hub.ItemProcessor)),
            5 => hub.ResearchProcessor.RequestResearch(user, Any(hub.ResearchProcessor)),
            6 => hub.ChapterProcessor.RequestChangeChapter(user, Any(hub.ChapterProcessor)),
            7 => hub.GameProcessor.RequestPlayGame(user),
            8 => hub.GameProcessor.RequestExitGame(user),
            9 => hub.GameProcessor.RequestGameResult(user, 5 * random.Next(7)),
            10 => hub.SettingProcessor.RequestChangeSettings(user, Any(hub.SettingProcessor), random.Next(6)),
            11 => hub.AdProcessor.RequestRewardedAd(user, Any(hub.AdProcessor)),
            _ => Rest(),
        };
        game.Step(random.Next(3));
    }

    private T Any<T>(TableProcessor<T> table) where T : class, IData =>
        table.GetAll().Values.ElementAt(random.Next(table.GetAll().Count));

    // The refill gets a step on either side, as it would if the time passed by itself.
    private bool Rest()
    {
        game.Run(0.25f);
        game.Wall.Advance(TimeSpan.FromMinutes(random.Next(40)));
        game.Run(0.25f);
        return true;
    }
}
