using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Look-ups in the inventory that need the running game's item table.</summary>
public static class InventoryExtensions
{
    /// <summary>A new list of the owned items of a type.</summary>
    public static List<ItemSerializable> GetItems(this InventorySerializable inventory, ItemType type) =>
        inventory.GetItems(type, GamerServices.Instance.ItemProcessor);
}
