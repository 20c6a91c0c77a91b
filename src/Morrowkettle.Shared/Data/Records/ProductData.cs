using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Rules;
using Serializable;

namespace Morrowkettle.Shared.Data;

/// <summary>A shop product that gives a fixed amount.</summary>
public class ProductData : DataRecord
{
    private GeneralRewardSerializable? reward;

    public ProductData()
    {
    }

    public ProductData(int id, float price, PriceType priceType, int amount) =>
        (Id, Price, PriceTp, Amount) = (id, price, priceType, amount);

    public enum PriceType { NoSet, Free, Gold, Gem, IAP, Ads }

    /// <summary>The number of <see cref="ProductType"/>, which is not one of the named kinds.</summary>
    public override TypeId TypeId => (TypeId)ProductType;

    public ProductType ProductType { get; init; }

    public PriceType PriceTp { get; init; }

    public float Price { get; init; }

    public int Amount { get; init; }

    /// <summary>The store's id of a product paid with real money.</summary>
    public string IapId { get; init; } = "";

    /// <summary>The product is a slot of the account, bought once until the server renews it.</summary>
    public bool IsConsumable { get; init; }

    public bool IsIAP => PriceTp == PriceType.IAP;

    public bool IsFree => PriceTp == PriceType.Free;

    /// <summary>The amount to show, drawn from the client's generator where it varies.</summary>
    public int GetAmount() => GetAmount(Helper.Random);

    public virtual int GetAmount(Random random) => Amount;

    /// <summary>A new list of what one purchase gives.</summary>
    public virtual List<RewardSerializable> GetRewards(ItemProcessor items, Random random)
    {
        var type = ProductType switch
        {
            ProductType.Gold => RewardType.Gold,
            ProductType.Gem => RewardType.Gem,
            ProductType.Energy => RewardType.Energy,
            _ => RewardType.NoSet,
        };
        return [reward ??= new GeneralRewardSerializable(type, Amount)];
    }
}
