/*
 * Builds the outgoing packets, one method for each request. Each passes Packet.Create a callback
 * that writes a FlatBuffers table into the packet's builder and returns its offset; Create then
 * finishes the buffer on that root and stores the bytes as the body. Strings and inner tables must
 * be complete before the table that refers to them is started, which holds here because C#
 * evaluates the arguments before the call.
 */
using Serializable;

namespace Morrowkettle.Shared.Link;

/// <summary>Every packet a client sends. Numbers are narrowed to the width of their field.</summary>
public static class Requests
{
    public static readonly TimeSpan HeartBeatPeriod = TimeSpan.FromSeconds(45);

    /// <summary>
    /// A null token writes no string, and the field is left out of the table.
    /// </summary>
    public static Packet WelcomeReceived(bool success, string? token) =>
        Packet.Create(PacketType.WelcomeReceived, builder =>
            WelcomeReceivedSerializable.CreateWelcomeReceivedSerializable(
                builder, success, builder.CreateString(token)));

    /// <summary>
    /// The index is passed without a narrowing cast, unlike the ids in the requests below.
    /// </summary>
    public static Packet HeartBeat(int index) =>
        Packet.Create(PacketType.HeartBeat, builder =>
            HeartBeatSerializable.CreateHeartBeatSerializable(builder, index));

    public static Packet Tutorial(bool success) =>
        Packet.Create(PacketType.TutorialRequest, builder => TutorialRequest.CreateTutorialRequest(builder, success));

    /// <summary>
    /// Both strings are written before the table starts. The product id must fit 16 bits.
    /// </summary>
    public static Packet InAppPurchase(int productId, string? storeId, string? purchaseToken) =>
        Packet.Create(PacketType.InAppPurchaseRequest, builder =>
            InAppPurchaseRequest.CreateInAppPurchaseRequest(
                builder, (short)productId, builder.CreateString(storeId), builder.CreateString(purchaseToken)));

    /// <summary>
    /// The cast does not report overflow in an unchecked context: 40000 would go out as -25536.
    /// </summary>
    public static Packet Buy(int productId) =>
        Packet.Create(PacketType.BuyRequest, builder => BuyRequest.CreateBuyRequest(builder, (short)productId));

    public static Packet Energy(int restored) =>
        Packet.Create(PacketType.EnergyRequest, builder => EnergyRequest.CreateEnergyRequest(builder, (short)restored));

    /// <summary>
    /// The inner table is built first, since FlatBuffers cannot start one table inside another. The
    /// slot has only 8 bits, so 127 is its highest value.
    /// </summary>
    public static Packet ChangeDeck(int itemId, int slot) =>
        Packet.Create(PacketType.ChangeDeckRequest, builder =>
            DeckRequest.CreateDeckRequest(builder, DeckItem.CreateDeckItem(builder, (short)itemId, (sbyte)slot)));

    public static Packet LevelUp(int itemId) =>
        Packet.Create(PacketType.LevelUpRequest, builder =>
            LevelUpRequest.CreateLevelUpRequest(builder, (short)itemId));

    public static Packet Research(int researchId) =>
        Packet.Create(PacketType.ResearchRequest, builder =>
            ResearchRequest.CreateResearchRequest(builder, (short)researchId));

    public static Packet ChangeChapter(int chapterId) =>
        Packet.Create(PacketType.ChangeChapterRequest, builder =>
            ChapterRequest.CreateChapterRequest(builder, (short)chapterId));

    /// <summary>
    /// The table has no fields, so it is just started and ended. Its encoded form still has bytes,
    /// which RawProtocol needs because it refuses an empty body on receipt.
    /// </summary>
    public static Packet PlayGame() =>
        Packet.Create(PacketType.PlayGameRequest, builder =>
        {
            PlayGameRequest.StartPlayGameRequest(builder);
            return PlayGameRequest.EndPlayGameRequest(builder);
        });

    public static Packet ExitGame() =>
        Packet.Create(PacketType.ExitGameRequest, builder =>
        {
            ExitGameRequest.StartExitGameRequest(builder);
            return ExitGameRequest.EndExitGameRequest(builder);
        });

    public static Packet GameResult(int lastStage) =>
        Packet.Create(PacketType.GameResultRequest, builder =>
            GameResultRequest.CreateGameResultRequest(builder, (short)lastStage));

    /// <summary>
    /// SettingData holds its range as 32-bit numbers, but a value outside -32768 to 32767 does not
    /// survive this cast.
    /// </summary>
    public static Packet ChangeSetting(int settingId, int value) =>
        Packet.Create(PacketType.ChangeSettingRequest, builder =>
            SettingRequest.CreateSettingRequest(builder, (short)settingId, (short)value));

    public static Packet RewardedAd(int adId) =>
        Packet.Create(PacketType.RewardedAdRequest, builder =>
            RewardedAdRequest.CreateRewardedAdRequest(builder, (short)adId));
}
