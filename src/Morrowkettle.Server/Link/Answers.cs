/*
 * Builds the response packets that the desks and AccountService return, which Connection sends in
 * order. Callers pass the account's live objects, so an answer is built last, when the changes it
 * reports have been made. Nested parts such as rewards and wallet are written to the builder while
 * the arguments are evaluated, and the response table then refers to them. Apart from Plain and
 * WholeAccount, the methods here report success only; a refusal goes out through Plain.
 */
using Serializable;

namespace Morrowkettle.Server;

/// <summary>Every packet that answers a client.</summary>
internal static class Answers
{
    /// <summary>
    /// An answer that says yes or no and nothing else. Every response table starts with Success and leaves out what
    /// is not set, so these bytes read as any of them.
    /// </summary>
    public static Packet Plain(PacketType type, bool success) =>
        Packet.Create(type, builder => TutorialResponse.CreateTutorialResponse(builder, success));

    /// <summary>
    /// Sent at sign-in and again when the day turns, as the client's whole picture of its account.
    /// </summary>
    public static Packet WholeAccount(UserSerializable user) => Packet.Create(PacketType.UserResponse, user.Write);

    /// <summary>
    /// Null rewards leave that field out of the table, which tells a purchase already paid out from
    /// one delivered now. Product ids travel as 16 bits, so an id above 32767 would not arrive
    /// intact.
    /// </summary>
    public static Packet StorePurchase(ProductData product, RewardsSerializable? rewards) =>
        Packet.Create(PacketType.InAppPurchaseResponse, builder => InAppPurchaseResponse.CreateInAppPurchaseResponse(
            builder, true, (short)product.Id, rewards?.Write(builder) ?? default));

    /// <summary>
    /// The wallet must already show both the price taken and the rewards added. Buy ensures this,
    /// because its Deliver argument is evaluated before this method is called.
    /// </summary>
    public static Packet Buy(ProductData product, RewardsSerializable rewards, WalletSerializable wallet) =>
        Packet.Create(PacketType.BuyResponse, builder => BuyResponse.CreateBuyResponse(
            builder, true, (short)product.Id, rewards.Write(builder), wallet.Write(builder)));

    public static Packet ChangeDeck(Shared.Account.DeckItem entry) =>
        Packet.Create(PacketType.ChangeDeckResponse, builder =>
            DeckResponse.CreateDeckResponse(builder, true, entry.Write(builder)));

    public static Packet LevelUp(WalletSerializable wallet, ItemSerializable item) =>
        Packet.Create(PacketType.LevelUpResponse, builder =>
            LevelUpResponse.CreateLevelUpResponse(builder, true, wallet.Write(builder), item.Write(builder)));

    public static Packet Research(WalletSerializable wallet, ResearchSerializable research) =>
        Packet.Create(PacketType.ResearchResponse, builder =>
            ResearchResponse.CreateResearchResponse(builder, true, wallet.Write(builder), research.Write(builder)));

    /// <summary>
    /// The cast keeps 16 bits, so chapter ids in the tables must stay within the range of a short.
    /// </summary>
    public static Packet ChangeChapter(int chapterId) =>
        Packet.Create(PacketType.ChangeChapterResponse, builder =>
            ChapterResponse.CreateChapterResponse(builder, true, (short)chapterId));

    public static Packet Play(WalletSerializable wallet) =>
        Packet.Create(PacketType.PlayGameResponse, builder =>
            PlayGameResponse.CreatePlayGameResponse(builder, true, wallet.Write(builder)));

    /// <summary>
    /// Carries all chapters and not just the one played, since clearing its last stage may also
    /// have unlocked the next.
    /// </summary>
    public static Packet Result(RewardsSerializable rewards, UserSerializable user) =>
        Packet.Create(PacketType.GameResultResponse, builder => GameResultResponse.CreateGameResultResponse(
            builder, true, rewards.Write(builder), user.Wallet.Write(builder), user.Chapters.Write(builder)));

    /// <summary>
    /// Rewards are null for an advert that does not target the shop, and the field is then left
    /// out.
    /// </summary>
    public static Packet Advert(AdSerializable ad, RewardsSerializable? rewards) =>
        Packet.Create(PacketType.RewardedAdResponse, builder => RewardedAdResponse.CreateRewardedAdResponse(
            builder, true, ad.Write(builder), rewards?.Write(builder) ?? default));
}
