/*
 * Gathers the parts of an account and moves them through one message. Read first applies the
 * message to a throwaway account and only then to this one, both times through Apply. Write asks
 * each part for its table and joins the results. Rewards go the other way round: each one receives
 * this account and changes the part it concerns.
 */
using System.Diagnostics.CodeAnalysis;
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The player's account. It keeps the same part objects for life; messages change their contents.</summary>
public sealed class UserSerializable
{
    public int Id { get; set; } = -1;

    public string Uid { get; set; } = "";

    public string? Nickname { get; set; } = "";

    public string Email { get; set; } = "";

    public LevelSerializable Level { get; } = new();

    public WalletSerializable Wallet { get; } = new();

    public ProductsSerializable Products { get; } = new();

    public InventorySerializable Inventory { get; } = new();

    public DeckSerializable Deck { get; } = new();

    public ResearchesSerializable Researches { get; } = new();

    public ChaptersSerializable Chapters { get; } = new();

    public GameSerializable Game { get; } = new();

    public SettingsSerializable Settings { get; } = new();

    public AdsSerializable Ads { get; } = new();

    /// <summary>True until the tutorial has been finished.</summary>
    public bool Tutorial { get; set; }

    /// <summary>
    /// Replaces every part that the <see cref="User"/> message carries, or nothing at all when it cannot be read.
    /// </summary>
    public bool Read(ByteBuffer buffer, [NotNullWhen(false)] out Exception? failure)
    {
        // FlatBuffers decodes fields only when they are accessed, so bad data can surface halfway
        // through Apply. Without the rehearsal, the parts read before that point would already
        // have changed.
        try
        {
            // A rehearsal on a spare account meets whatever the real read would.
            new UserSerializable().Apply(User.GetRootAsUser(buffer));
        }
        catch (Exception exception)
        {
            // Only the spare account has been touched so far, so this one is still as it was.
            failure = exception;
            return false;
        }

        // Getting the root does not advance the buffer's position, so the same buffer can be read
        // a second time.
        Apply(User.GetRootAsUser(buffer));
        failure = null;
        return true;
    }

    /// <summary>
    /// The arguments are evaluated first, so the string and the part tables are complete before
    /// CreateUser starts the outer table. Id, Uid and Email are not part of the message.
    /// </summary>
    public Offset<User> Write(FlatBufferBuilder builder) => User.CreateUser(
        builder,
        builder.CreateString(Nickname),
        Level.Write(builder),
        Wallet.Write(builder),
        Products.Write(builder),
        Inventory.Write(builder),
        Deck.Write(builder),
        Researches.Write(builder),
        Chapters.Write(builder),
        Game.Write(builder),
        Settings.Write(builder),
        Ads.Write(builder),
        Tutorial);

    public void OnRewardsReceived(RewardsSerializable? rewards) => rewards?.Give(this);

    public override string ToString() =>
        $"Id: {Id}, Uid: {Uid}, Nickname: {Nickname}, Email: {Email}, ===== Level: {Level}, ===== Wallet: {Wallet}"
        + $", ===== Products: {Products}, ===== Inventory: {Inventory}, ===== Deck: {Deck}"
        + $", ===== Researches: {Researches}, ===== Chapters: {Chapters}, ===== Game: {Game}"
        + $", ===== Settings: {Settings}, ===== Ad: {Ads}";

    private void Apply(User user)
    {
        // Nickname and Tutorial are overwritten by each message, whereas a part gets its table,
        // possibly absent, and decides itself; Level, for one, then keeps its numbers.
        Nickname = user.Nickname;
        Level.Read(user.Level);
        Wallet.Read(user.Wallet);
        Products.Read(user.Products);
        Inventory.Read(user.Inventory);
        Deck.Read(user.Deck);
        Researches.Read(user.Researches);
        Chapters.Read(user.Chapters);
        Game.Read(user.Game);
        Settings.Read(user.Settings);
        Ads.Read(user.Ads);
        Tutorial = user.Tutorial;
    }
}
