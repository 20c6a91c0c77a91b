namespace Morrowkettle.Game.Battle;

/// <summary>Throws random battle items into the field.</summary>
public sealed class ItemDropHandler : Singleton<ItemDropHandler>
{
    private const float DropChance = 0.5f;

    private BattleItemData[] records = [];

    /// <summary>Drops one on every other call, on average; every record is equally likely.</summary>
    public void DropItem(Vector2 position)
    {
        if (records.Length > 0 && Chance.Game.Value() < DropChance)
        {
            var id = Chance.Game.Pick(records).Id;
            FactoryManager.Instance.CreateSceneInstance<Item>(
                id, position, 0, GameManager.Instance.DynamicContainer)?.Drop();
        }
    }

    protected override void OnRegistered() => records = [.. DataManager.Instance.GetAll<BattleItemData>()];
}
