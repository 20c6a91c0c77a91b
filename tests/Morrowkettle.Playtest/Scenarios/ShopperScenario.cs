using Morrowkettle.Platform;
using Morrowkettle.Server;

namespace Morrowkettle.Playtest;

/// <summary>
/// The game that <see cref="KillScenario"/> kills. It buys gems and gold by turns, and prints each state of the wallet
/// that the player can count on, and before a purchase the state that may follow.
/// </summary>
internal sealed class ShopperScenario() : Scenario(Command, "Shops until it is killed, for the kill scenario.")
{
    public const string Command = "shopper";
    public const string Has = "has ";
    public const string MayHave = "may have ";

    /// <summary>Ends a shopper whose killer has gone.</summary>
    private const int MostRounds = 500;

    private readonly Option<string> data = new("--data") { Required = true, HelpName = "DIR" };

    protected override IEnumerable<Option> Options => [data];

    private static UserSerializable User => GamerServices.Instance.User;

    /// <summary>Looks the folder over as the real launcher does.</summary>
    protected override HeadlessOptions Prepare(HeadlessOptions options)
    {
        using var folder = new SaveFolder(Value(data));
        folder.OpenPlayerKey(GameServer.HasDatabase(folder.Path));
        return GameServer.HasLostDatabase(folder.Path)
            ? throw folder.Damaged("The account database is missing.")
            : options with { DataFolder = folder.Path };
    }

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        game.RunUntil(() => GameApp.Services.Store.Pending.Count == 0);
        Tell(Has, 0, 0);
        game.RunUntil(() => LobbyManager.HasInstance || game.Hands.TryClick(UIInspector.Find("Skip")));
        game.Hands.Click("ShopTab");
        game.Run(0.5f);
        for (var round = 0; round < MostRounds; round++)
        {
            var gems = Choose(game, "Gem1");
            Tell(MayHave, gems.Amount, 0);

            // The store's word is enough: this purchase must arrive even if the server never hears of it in this run.
            game.WaitsForAnswers = false;
            game.Hands.Click("Confirm");
            Tell(Has, gems.Amount, 0);
            game.Run(0.5f);
            game.WaitsForAnswers = true;
            game.Run(0.5f);

            var gold = Choose(game, "Gold1");
            Tell(MayHave, -(int)gold.Price, gold.Amount);
            game.Hands.Click("Confirm");
            Tell(Has, 0, 0);
            game.Run(0.5f);
        }
    }

    private static ProductData Choose(PlaytestGame game, string name)
    {
        var slot = UIInspector.Find(name)!.Require<LobbyShopSlot>();
        new LobbyBot(game).ScrollTo(slot);
        game.Hands.Click(slot);
        return slot.Data!;
    }

    private static void Tell(string verb, int moreGems, int moreGold) =>
        Console.WriteLine($"{verb}{User.Wallet.Gem + moreGems} gems, {User.Wallet.Gold + moreGold} gold");
}
