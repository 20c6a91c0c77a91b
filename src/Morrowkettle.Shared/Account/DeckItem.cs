/*
 * Carries an item id and a slot between the account and its message table; reading an absent table
 * keeps the current pair.
 */
using Google.FlatBuffers;

namespace Morrowkettle.Shared.Account;

/// <summary>A card placed in a slot of the deck.</summary>
public sealed class DeckItem(int itemId = 0, int slot = 0)
{
    public int ItemId { get; set; } = itemId;

    public int Slot { get; set; } = slot;

    public void Read(Serializable.DeckItem? table)
    {
        if (table is { } read)
            (ItemId, Slot) = (read.ItemId, read.Slot);
    }

    /// <summary>
    /// Only an id that fits a short and a slot from -128 to 127 arrive unchanged.
    /// </summary>
    public Offset<Serializable.DeckItem> Write(FlatBufferBuilder builder) =>
        Serializable.DeckItem.CreateDeckItem(builder, (short)ItemId, (sbyte)Slot);
}
