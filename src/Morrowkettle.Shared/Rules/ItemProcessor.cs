using System.Diagnostics.CodeAnalysis;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;
using Serializable;

namespace Morrowkettle.Shared.Rules;

/// <summary>The kinds of card, and the rules for levelling them and placing them in the deck.</summary>
public class ItemProcessor : TableProcessor<ItemData>
{
    private readonly Dictionary<ItemType, List<ItemData>> typeToItemsDict = [];

    public override void Load(DataManager tables)
    {
        typeToItemsDict.Clear();
        base.Load(tables);
    }

    /// <summary>The definitions of a type in table order; null when there are none.</summary>
    public IReadOnlyList<ItemData>? GetItems(ItemType type) => typeToItemsDict.GetValueOrDefault(type);

    /// <summary>One definition of the type, each as likely as the others.</summary>
    /// <exception cref="InvalidOperationException">The table has no item of the type.</exception>
    public ItemData Pick(ItemType type, Random random) => GetItems(type) is { } items
        ? items[random.Next(items.Count)]
        : throw new InvalidOperationException($"There is no item of type {type} to draw.");

    /// <summary>The card must be owned and not in the slot already.</summary>
    public bool CanChangeDeck(UserSerializable? user, [NotNullWhen(true)] ItemData? data, int slot) =>
        user is not null && data is not null && user.Deck.Get(slot)?.ItemId != data.Id
        && user.Inventory.Get(data.Id) is not null;

    public bool CanLevelUp(UserSerializable? user, [NotNullWhen(true)] ItemData? data) =>
        data is not null && user?.Inventory.Get(data.Id) is { } item && !ItemData.IsLevelMax(item.Level)
        && item.Amount >= data.GetLevelUpAmountCost(item.Level)
        && user.Wallet.Gold >= data.GetLevelUpGoldCost(item.Level);

    protected override void OnAdded(ItemData record)
    {
        if (!typeToItemsDict.TryGetValue(record.Type, out var items))
            typeToItemsDict[record.Type] = items = [];
        items.Add(record);
    }
}
