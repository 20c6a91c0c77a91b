/*
 * Holds one owned card as an entry of InventorySerializable, which merges a repeated id by calling
 * AddAmount on the stored card.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>An owned card: its spare copies and its level.</summary>
public sealed class ItemSerializable() : IAccountEntry<Item>
{
    public ItemSerializable(int id, int amount, int level) : this() => (Id, Amount, Level) = (id, amount, level);

    /// <summary>
    /// The inventory files the card under the value this has when it is added; changing it later
    /// does not move the entry to another key.
    /// </summary>
    public int Id { get; set; }

    public int Amount { get; set; }

    public int Level { get; set; } = 1;

    public void AddAmount(int amount) => Amount = Counter.Add(Amount, amount);

    public void Read(Item? table)
    {
        if (table is { } read)
            (Id, Amount, Level) = (read.Id, read.Amount, read.Level);
    }

    public Offset<Item> Write(FlatBufferBuilder builder) => Item.CreateItem(builder, (short)Id, Amount, (short)Level);

    public override string ToString() => $"Id: {Id}, Amount: {Amount}, Level: {Level}";
}
