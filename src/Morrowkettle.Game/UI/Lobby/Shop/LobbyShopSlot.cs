/*
 * Draws a product on its shelf and sends a click on to the right kind of purchase. Store-priced
 * products go straight to IAPManager, while the others, adverts excepted, open the confirmation
 * popup. Consumable products take their item, amount and sold-out state from the account's offer,
 * so they have to be redrawn when it changes.
 */
using Serializable;

namespace Morrowkettle.Game.UI;

/// <summary>One product on the shop's shelves.</summary>
public sealed class LobbyShopSlot : DataView<ProductData>
{
    [Authored] private LockableButton btn = null!;
    [Authored] private Image productIconImg = null!;
    [Authored] private Label? nameTxt;
    [Authored] private Label? rewardAmountTxt;
    [Authored] private Image? priceIconImg;
    [Authored] private Label priceTxt = null!;
    [Authored] private LobbyGaugeBar? gaugeBar;
    [Authored] private LobbySoldOutUI? soldOutUI;

    private Image backgroundImg = null!;

    [Authored] public ProductType ProductType { get; private set; }

    /// <summary>The store's purchase button: on a store-priced slot the slot's own, and otherwise none.</summary>
    public ButtonUI? IapBtn => Data is { IsIAP: true } ? btn : null;

    public void Lock()
    {
        soldOutUI?.Show();
        gaugeBar?.Hide();
        btn.Enabled = false;
    }

    public void Unlock()
    {
        soldOutUI?.Hide();
        btn.Enabled = true;
    }

    protected override void FindComponents() => backgroundImg = Require<Image>();

    protected override void OnEnable() => Listen.ToClick(btn, HandleSlotClicked);

    protected override void Draw(ProductData value)
    {
        Show();
        UpdatePrice(value);
        UpdateReward(value);
        // Comes last, so that Lock hides the gauge after UpdateReward has filled it.
        UpdateConsumable(value);
    }

    protected override void DrawEmpty() => Hide();

    /// <summary>
    /// A product priced NoSet or Ads matches neither branch and leaves the price widgets as they
    /// are.
    /// </summary>
    private void UpdatePrice(ProductData product)
    {
        if (product.IsIAP)
        {
            priceIconImg.SetActive(false);
            LoadIAPPrice(product);
        }
        else if (product.PriceTp is not (ProductData.PriceType.NoSet or ProductData.PriceType.Ads))
        {
            priceTxt.ShowPrice(priceIconImg, product, User.Wallet.CanPurchase(product));
        }
    }

    // The store knows its prices from the start, so there is nothing to wait for.
    private void LoadIAPPrice(ProductData product) => priceTxt.Text = IAPManager.PriceText(product);

    private void UpdateReward(ProductData product)
    {
        // For a consumable this is the fallback, replaced below once the offered item is found.
        nameTxt?.Key = product.NameKr;
        if (!product.IsConsumable)
        {
            // A product without a picture keeps the one already there.
            productIconImg.Sprite = Icons.Product(product) ?? productIconImg.Sprite;
            // A chest has its amount label left untouched.
            if (product is not ChestProduct)
                rewardAmountTxt?.SetNumber(product.GetAmount());
        }
        else if (User.Products.GetProduct(product.Id) is { } offer)
        {
            var item = Services.ItemProcessor.Get(offer.RewardItemId);
            rewardAmountTxt?.ShowCopies(offer.RewardAmount);
            // The gauge sets the card against what the inventory holds of it. It is called before
            // the null check, so it also receives an unknown item.
            gaugeBar?.SetCard(item, User.Inventory.Get(offer.RewardItemId));
            if (item is null)
                return;

            nameTxt?.Key = item.NameKr;
            productIconImg.Sprite = Icons.Portrait(item);
        }
    }

    private void UpdateConsumable(ProductData product)
    {
        // Other products never sell out here, so their lock is left alone.
        if (!product.IsConsumable)
            return;

        // Only an offer that exists and is not yet bought unlocks the slot. A missing offer fails
        // the pattern too and is shown as sold out.
        if (User.Products.GetProduct(product.Id) is { IsPurchased: false })
            Unlock();
        else
            Lock();
    }

    private void HandleSlotClicked()
    {
        // A slot without a product matches neither pattern, so its click does nothing.
        if (Data is { IsIAP: true })
        {
            IAPManager.Instance.Purchase(Data);
        }
        else if (Data is { PriceTp: not ProductData.PriceType.Ads })
        {
            var confirmation = Open<LobbyShopBuyUI>(Popup.PopupType.LobbyBuy);
            // The popup takes over this slot's background, so that it matches the product clicked.
            confirmation?.SetBackgroundSprite(backgroundImg.Sprite);
            confirmation?.Bind(Data);
        }
    }
}
