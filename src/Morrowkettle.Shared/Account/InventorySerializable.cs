using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Morrowkettle.Shared.Rules;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The owned cards. Adding one that is owned adds to its copies and keeps its level.</summary>
public sealed class InventorySerializable : KeyedPart<ItemSerializable, Item>
{
    public IReadOnlyDictionary<int, ItemSerializable> IdToItemDict => GetAll();

    /// <summary>A new list of the owned items that <paramref name="definitions"/> knows to be of that type.</summary>
    public List<ItemSerializable> GetItems(ItemType type, ItemProcessor definitions) =>
        [.. GetAll().Values.Where(item => definitions.Get(item.Id)?.Type == type)];

    public void Read(UserInventory? table)
    {
        if (table is { } read)
            ReadVector(read.InventoryLength, read.Inventory);
    }

    public Offset<UserInventory> Write(FlatBufferBuilder builder) =>
        UserInventory.CreateUserInventory(builder, WriteVector(builder, UserInventory.CreateInventoryVector));

    public void OnItemsReceived(IEnumerable<UserItemModel>? rows) =>
        Replace(rows?.Select(row => new ItemSerializable(row.ItemId, row.Amount, row.Level)));

    /// <summary>Overwrites the stored amount and level, or adds the item.</summary>
    public void OnChanged(ItemSerializable? item)
    {
        if (item is not null && Get(item.Id) is { } stored)
            (stored.Amount, stored.Level) = (item.Amount, item.Level);
        else
            Add(item);
    }

    public override string ToString() => Describe(item => $"({item})");

    protected override void Merge(ItemSerializable stored, ItemSerializable repeated) =>
        stored.AddAmount(repeated.Amount);
}
