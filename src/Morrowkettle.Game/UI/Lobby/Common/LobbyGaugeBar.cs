namespace Morrowkettle.Game.UI;

/// <summary>An amount held against the amount needed.</summary>
public sealed class LobbyGaugeBar : UIBase
{
    [Authored] private SlicedFilledImage fillImg = null!;
    [Authored] private Image maxImg = null!;
    [Authored] private Label amountTxt = null!;

    /// <summary>It stays as the template has it.</summary>
    [Authored] public Image? FullImg { get; private set; }

    /// <summary>With <paramref name="isFull"/> there is nothing left to collect for, and the gauge hides.</summary>
    public void SetValue(int amount, int maximum, bool isFull)
    {
        amountTxt.Text = $"{amount}/{maximum}";
        this.SetActive(!isFull);
        maxImg.SetActive(amount >= maximum);
        fillImg.FillAmount = amount < maximum ? (float)amount / maximum : 1;
    }

    /// <summary>
    /// Shows the copies held towards a card's next level; hides when it is not owned or has no next level.
    /// </summary>
    public void SetCard(ItemData? data, ItemSerializable? owned)
    {
        if (data is null || owned is null || ItemData.IsLevelMax(owned.Level))
            Hide();
        else
            SetValue(owned.Amount, data.GetLevelUpAmountCost(owned.Level), isFull: false);
    }
}
