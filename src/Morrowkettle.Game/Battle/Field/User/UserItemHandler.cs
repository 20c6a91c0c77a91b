namespace Morrowkettle.Game.Battle;

/// <summary>The account's white-blood-cell cards, from which the generator fields cells.</summary>
public sealed class UserItemHandler
{
    private readonly List<ItemSerializable> cellItems = [];

    public void LoadItem()
    {
        cellItems.Clear();
        cellItems.AddRange(GamerServices.Instance.User.Inventory.GetItems(Serializable.ItemType.WhiteBloodCell));
    }

    public IReadOnlyList<ItemSerializable> GetCellItems() => cellItems;
}
