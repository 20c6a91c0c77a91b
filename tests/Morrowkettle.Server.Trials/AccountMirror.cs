/*
 * Keeps a client's copy of an account in step with the server without reading the whole account
 * again. Apply chooses by the type of the answer and takes the new state from its body, or from
 * the request where the answer does not carry it. Give passes rewards on to the account. Nothing
 * here checks for success, so the caller must hand over granted answers only, and an answer of a
 * type not listed changes nothing.
 */
using Morrowkettle.Shared.Rules;
using Serializable;

namespace Morrowkettle.Server.Trials;

/// <summary>What a granted request does to a client's copy of the account.</summary>
internal static class AccountMirror
{
    public static void Apply(UserSerializable user, Packet request, Packet answer)
    {
        var body = answer.GetByteBuffer();
        switch (answer.Type)
        {
            case PacketType.TutorialResponse:
                user.Tutorial = false;
                break;
            case PacketType.InAppPurchaseResponse:
                Give(user, InAppPurchaseResponse.GetRootAsInAppPurchaseResponse(body).ResultRewards);
                break;
            case PacketType.BuyResponse:
                var bought = BuyResponse.GetRootAsBuyResponse(body);
                // Rewards go in before the wallet is read. The answer's wallet holds final figures
                // and overwrites whatever the rewards added; in the other order those would be
                // counted twice.
                Give(user, bought.ResultRewards);
                // A product that the copy does not hold is passed over.
                user.Products.Get(bought.ProductId)?.IsPurchased = true;
                user.Wallet.Read(bought.ResultWallet);
                break;
            case PacketType.EnergyResponse:
                var points = EnergyRequest.GetRootAsEnergyRequest(request.GetByteBuffer()).Energy;
                // The points come from the request and the sum is capped: at 2 below MAX_ENERGY, a
                // request for 5 adds only 2.
                user.Wallet.Energy = Math.Min(user.Wallet.Energy + points, EnergyProcessor.MAX_ENERGY);
                break;
            case PacketType.ChangeDeckResponse:
                user.Deck.Player!.Read(DeckResponse.GetRootAsDeckResponse(body).ResDeck);
                break;
            case PacketType.LevelUpResponse:
                var levelled = LevelUpResponse.GetRootAsLevelUpResponse(body);
                user.Wallet.Read(levelled.ResWallet);
                // Only an item already in the inventory can be levelled; a missing one fails here
                // with a null reference.
                user.Inventory.Get(levelled.ResItem!.Value.Id)!.Read(levelled.ResItem);
                break;
            case PacketType.ResearchResponse:
                var researched = ResearchResponse.GetRootAsResearchResponse(body);
                var id = researched.ResultResearch!.Value.Id;
                user.Wallet.Read(researched.ResultWallet);
                // The entry is added first so that Get finds one even for a research that is new
                // to the account. Read then replaces the 0 with the answer's value.
                user.Researches.Add(new ResearchSerializable(id, 0));
                user.Researches.Get(id)!.Read(researched.ResultResearch);
                break;
            case PacketType.ChangeChapterResponse:
                user.Chapters.SelectedChapterId = ChapterResponse.GetRootAsChapterResponse(body).ChapterId;
                break;
            case PacketType.PlayGameResponse:
                user.Wallet.Read(PlayGameResponse.GetRootAsPlayGameResponse(body).Wallet);
                break;
            case PacketType.GameResultResponse:
                var result = GameResultResponse.GetRootAsGameResultResponse(body);
                Give(user, result.ResRewards);
                // As with a purchase, the final wallet must come after the rewards.
                user.Wallet.Read(result.ResWallet);
                user.Chapters.Read(result.ResChapter);
                break;
            case PacketType.ChangeSettingResponse:
                var setting = SettingRequest.GetRootAsSettingRequest(request.GetByteBuffer());
                // The new value is taken from the request, and the setting must already exist in
                // the copy.
                user.Settings.Get(setting.SettingId)!.Value = setting.SettingValue;
                break;
            case PacketType.RewardedAdResponse:
                var watched = RewardedAdResponse.GetRootAsRewardedAdResponse(body);
                var ad = watched.ResultAd!.Value;
                // The view count is copied from the answer, not counted up here.
                user.Ads.OnAdReceived(new AdSerializable(ad.Id, ad.View));
                Give(user, watched.ResultRewards);
                break;
        }
    }

    private static void Give(UserSerializable user, Rewards? table)
    {
        var rewards = new RewardsSerializable();
        rewards.Read(table);
        user.OnRewardsReceived(rewards);
    }
}
