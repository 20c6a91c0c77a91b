/*
 * Holds a single deck entry and exchanges it with the message as a vector of at most one element.
 * Messages and rows both put a new DeckItem in place of the old one. They treat absence
 * differently: an empty deck in a message clears the entry, while missing rows keep it.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The deck, which has one slot: the hero's.</summary>
public sealed class DeckSerializable
{
    public const int PlayerSlot = 1;

    public DeckItem? Player { get; private set; } = new();

    public void Add(DeckItem? entry) => Player = entry;

    /// <summary>The one entry, whatever slot is asked for.</summary>
    public DeckItem? Get(int slot) => Player;

    public void Read(UserDeck? table)
    {
        // Write leaves the vector out for a null entry, which reads back here as length 0 and so
        // as null again. Entries after the first are ignored.
        if (table is { } read)
            Player = read.DeckLength > 0 && read.Deck(0) is { } first ? new DeckItem(first.ItemId, first.Slot) : null;
    }

    public Offset<UserDeck> Write(FlatBufferBuilder builder) => UserDeck.CreateUserDeck(
        builder, Player is { } entry ? UserDeck.CreateDeckVector(builder, [entry.Write(builder)]) : default);

    public void OnItemsReceived(IReadOnlyList<UserDeckModel>? rows) => OnChanged(rows?.FirstOrDefault());

    public void OnChanged(UserDeckModel? row)
    {
        if (row is not null)
            Player = new DeckItem(row.ItemId, row.Slot);
    }

    public override string ToString() => $"(Id: {Player?.ItemId}, Slot: {Player?.Slot})";
}
