/*
 * Shows a product's picture and amount and answers true on confirm, while the base handles cancel
 * and the back key.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The store's question, which says plainly that no money is taken.</summary>
public sealed class StoreDialog : PlatformDialog
{
    [Authored] private ButtonUI confirmBtn = null!;
    [Authored] private Image productImg = null!;
    [Authored] private Label amountTxt = null!;

    public void SetProduct(ProductData? product)
    {
        if (product is null)
            return;
        productImg.Sprite = Icons.Product(product);
        amountTxt.Text = $"{product.Amount:N0}";
    }

    protected override void Initialize()
    {
        // Wires the cancel button, which the base owns.
        base.Initialize();
        confirmBtn.OnButtonClicked += (_, _) => Finish(true);
    }
}
