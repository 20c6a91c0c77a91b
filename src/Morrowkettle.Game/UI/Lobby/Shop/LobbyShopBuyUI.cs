/*
 * Shows what a product gives and costs, and requests the purchase on confirmation. An ordinary
 * product is drawn from its own record, a consumable one from the offer that the account holds for
 * it. The popup closes once the request is accepted.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Asks whether to buy a product. It stays open when the wallet cannot pay.</summary>
public sealed class LobbyShopBuyUI : DataView<ProductData>
{
    [Authored] private Image backgroundImg = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private Label nameTxt = null!;
    [Authored] private Label rewardTxt = null!;
    [Authored] private ButtonUI confirmBtn = null!;
    [Authored] private Image costImg = null!;
    [Authored] private Label costTxt = null!;

    /// <summary>It stays as the template has it.</summary>
    [Authored] public TextUI? TitleTxt { get; private set; }

    public void SetBackgroundSprite(Sprite? sprite) => backgroundImg.Sprite = sprite;

    public void HandleCancelClicked() => Close();

    protected override void OnEnable() => Listen.ToClick(confirmBtn, HandleConfirmClicked);

    protected override void Draw(ProductData value)
    {
        UpdateReward(value);
        UpdatePrice(value);
    }

    /// <summary>
    /// A consumable needs both its offer and the offered item; if either is missing, the icon, name
    /// and amount keep what they had.
    /// </summary>
    private void UpdateReward(ProductData product)
    {
        if (!product.IsConsumable)
        {
            iconImg.Sprite = Icons.Product(product);
            nameTxt.Key = product.NameKr;
            // Only a negative amount hides the text; 0 is still shown.
            rewardTxt.SetActive(product.Amount >= 0);
            rewardTxt.SetNumber(product.GetAmount());
        }
        else if (User.Products.GetProduct(product.Id) is { } offer
            && Services.ItemProcessor.Get(offer.RewardItemId) is { } item)
        {
            iconImg.Sprite = Icons.Portrait(item);
            nameTxt.Key = item.NameKr;
            rewardTxt.ShowCopies(offer.RewardAmount);
        }
    }

    /// <summary>
    /// CanBuy affects only how the price is shown. The button is left alone, and RequestBuy has the
    /// last word.
    /// </summary>
    private void UpdatePrice(ProductData product) =>
        costTxt.ShowPrice(costImg, product, Services.Shop.CanBuy(User, product));

    private void HandleConfirmClicked()
    {
        // Without a product the popup closes and no request is made.
        if (Data is null || Services.Shop.RequestBuy(User, Data))
            Close();
    }
}
