/*
 * Turns the body of a client's packet into one immutable record whose type names the request and
 * whose members are plain values. Read first checks that the body holds a root table, then
 * ReadFields picks the reader by packet type and copies the fields out. A body that fails either
 * step gives null, so a caller has one failure case to handle. IsRequest is a separate test on the
 * type alone; Read does not consult it.
 */
using Serializable;

namespace Morrowkettle.Server;

/// <summary>The values of a client's message, read whole before any rule looks at them.</summary>
internal abstract record Request
{
    /// <summary>Whether a client sends this type and expects an answer.</summary>
    public static bool IsRequest(PacketType type) =>
        type is PacketType.TutorialRequest
        || (type is >= PacketType.InAppPurchaseRequest and <= PacketType.RewardedAdRequest && (int)type % 2 == 0);

    /// <summary>Null when the body cannot be read.</summary>
    public static Request? Read(Packet packet)
    {
        try
        {
            // The check must come first: Play and Exit are built without touching the body, so
            // ReadFields alone would accept any bytes for them.
            return HasRootTable(packet.GetByteBuffer()) ? ReadFields(packet) : null;
        }
        catch (Exception failure) when (failure is ArgumentException or IndexOutOfRangeException)
        {
            // Only these exceptions count as a bad body; any other passes through to the caller.
            return null;
        }
    }

    // The readers notice a bad table only when a field is asked for, and two requests have no fields.
    private static bool HasRootTable(Google.FlatBuffers.ByteBuffer body)
    {
        // A vtable opens with two shorts, its own size and the table's size, so 4 bytes is the
        // least it can take.
        const int vtableHeader = 2 * sizeof(short);
        var root = body.GetInt(0);
        // The table starts with the distance back to its vtable. In a 12-byte body without fields,
        // root is 8 and the int there is 4, so the vtable is at 4; its size of 4 ends it at 8,
        // within the 12.
        var vtable = root - body.GetInt(root);
        var vtableSize = body.GetShort(vtable);
        return root >= sizeof(int) && vtableSize >= vtableHeader && vtable + vtableSize <= body.Length;
    }

    /// <summary>
    /// Fields are decoded while the record is built, not later, so a bad offset throws inside the
    /// try of Read. A scalar that the sender left out reads as its schema default, not as an error.
    /// </summary>
    private static Request? ReadFields(Packet packet)
    {
        var body = packet.GetByteBuffer();
        switch (packet.Type)
        {
            case PacketType.WelcomeReceived:
                var signIn = WelcomeReceivedSerializable.GetRootAsWelcomeReceivedSerializable(body);
                return new SignIn(signIn.Success, signIn.Token);
            case PacketType.TutorialRequest:
                return new Tutorial(TutorialRequest.GetRootAsTutorialRequest(body).Success);
            case PacketType.InAppPurchaseRequest:
                var purchase = InAppPurchaseRequest.GetRootAsInAppPurchaseRequest(body);
                return new StorePurchase(purchase.ProductId, purchase.Id, purchase.PurchaseToken);
            case PacketType.BuyRequest:
                return new Buy(BuyRequest.GetRootAsBuyRequest(body).ProductId);
            case PacketType.EnergyRequest:
                return new Energy(EnergyRequest.GetRootAsEnergyRequest(body).Energy);
            case PacketType.ChangeDeckRequest:
                var entry = DeckRequest.GetRootAsDeckRequest(body).ReqDeck;
                // The deck entry is a nested table and may be absent; that gives null, just like
                // an unreadable body.
                return entry is { } deck ? new ChangeDeck(deck.ItemId, deck.Slot) : null;
            case PacketType.LevelUpRequest:
                return new LevelUp(LevelUpRequest.GetRootAsLevelUpRequest(body).ItemId);
            case PacketType.ResearchRequest:
                return new Research(ResearchRequest.GetRootAsResearchRequest(body).ResearchId);
            case PacketType.ChangeChapterRequest:
                return new ChangeChapter(ChapterRequest.GetRootAsChapterRequest(body).ChapterId);
            case PacketType.PlayGameRequest:
                return new Play();
            case PacketType.ExitGameRequest:
                return new Exit();
            case PacketType.GameResultRequest:
                return new Result(GameResultRequest.GetRootAsGameResultRequest(body).LastStage);
            case PacketType.ChangeSettingRequest:
                var setting = SettingRequest.GetRootAsSettingRequest(body);
                return new ChangeSetting(setting.SettingId, setting.SettingValue);
            case PacketType.RewardedAdRequest:
                return new Advert(RewardedAdRequest.GetRootAsRewardedAdRequest(body).AdId);
            default:
                // A type without a case here is reported as unreadable, so a new request needs a
                // case as well as a record.
                return null;
        }
    }

    // A record prints its members, and a token must never reach a log.
    public sealed override string ToString() => GetType().Name;

    /// <summary>
    /// Token is null when the message carries no such string, even if Success is true.
    /// </summary>
    public sealed record SignIn(bool Success, string? Token) : Request;

    public sealed record Tutorial(bool Finished) : Request;

    public sealed record StorePurchase(short ProductId, string? StoreId, string? Token) : Request;

    public sealed record Buy(short ProductId) : Request;

    public sealed record Energy(short Points) : Request;

    public sealed record ChangeDeck(short ItemId, sbyte Slot) : Request;

    public sealed record LevelUp(short ItemId) : Request;

    public sealed record Research(short ResearchId) : Request;

    public sealed record ChangeChapter(short ChapterId) : Request;

    public sealed record Play : Request;

    public sealed record Exit : Request;

    public sealed record Result(short LastStage) : Request;

    public sealed record ChangeSetting(short SettingId, short Value) : Request;

    public sealed record Advert(short AdId) : Request;
}
