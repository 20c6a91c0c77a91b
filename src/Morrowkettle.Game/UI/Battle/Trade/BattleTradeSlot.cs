/*
 * Binds one slot to a StageBonus and carries its trade through. The popup hands over the offer
 * with SetBonus and then calls UpdateUI. A click either exchanges at once or starts an advert,
 * whose payout comes back in HandleAdvertPaid. Both ways end in the offer's own Exchange, which
 * decides whether the trade happens; on success a slot that still exists redraws itself as taken.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows one offer, and takes its price: vitamins, or an advert watched.</summary>
public sealed class BattleTradeSlot : PurchaseSlot
{
    private const string LevelPrefix = "Lv +";

    [Authored] private int adId;
    [Authored] private Image rewardIconImg = null!;
    [Authored] private TextUI rewardNameTxt = null!;
    [Authored] private Label rewardAmountTxt = null!;
    [Authored] private Image rewardRefreshImg = null!;
    [Authored] private Label exchangeCostTxt = null!;
    [Authored] private Image adImg = null!;
    [Authored] private Image dimedImg = null!;

    private readonly AdvertOffer advert = new();

    public enum ItemType
    {
        /// <summary>
        /// A slot of this type is given no offer by the popup, draws no price and ignores clicks.
        /// </summary>
        NoSet = 0,
        Item = 1,
        RewardedAdVitamin = 2,
        RewardedAdRefresh = 3,
    }

    [Authored] public ItemType Type { get; private set; }

    /// <summary>The caption of a taken offer, if the template has one.</summary>
    [Authored] public Label? DimedTxt { get; private set; }

    public ButtonUI ExchangeBtn => Btn;

    public bool IsAdvert => Type is ItemType.RewardedAdVitamin or ItemType.RewardedAdRefresh;

    public BattleBonusUI.StageBonus? Bonus { get; private set; }

    /// <summary>Null also lets the slot's advert pay out again.</summary>
    public void SetBonus(BattleBonusUI.StageBonus? bonus)
    {
        Bonus = bonus;
        if (bonus is null)
            advert.Renew();
    }

    public override void UpdateUI()
    {
        if (!this.ShowIf(Bonus is not null))
            return;

        // The price goes first, because UpdateReward turns the advert picture on for a redraw
        // whatever UpdatePrice chose.
        UpdatePrice();
        UpdateReward(Bonus!);
        dimedImg.SetActive(Bonus!.IsExchanged);
        // HandleAdvertPaid hides the button, so a new offer has to bring it back.
        if (!Bonus.IsExchanged)
            ExchangeBtn.Show();
    }

    protected override void OnVitaminChanged() => UpdatePrice();

    protected override void OnClicked()
    {
        // Fails for a missing offer as well as a taken one, so no advert is started for either.
        if (Bonus is not { IsExchanged: false })
            return;

        if (Type == ItemType.Item)
            Exchange();
        else if (IsAdvert)
            advert.Watch(adId, HandleAdvertPaid);
    }

    /// <summary>
    /// Gives null for a redraw, and for a target whose record is missing or of another kind, such
    /// as an antigen whose id is not a VirusData.
    /// </summary>
    private static (string Name, string Prefix, Sprite? Icon)? LookOf(BattleBonusUI.StageBonus bonus)
    {
        var (tables, id) = (DataManager.Instance, bonus.RewardItemId);
        return bonus.Type switch
        {
            StageRewardType.Exp => ("경험치", "+", Icons.Of(UIManager.Atlas.IconBattle, "Icon_Experience")),
            StageRewardType.Gene when tables.GetData<GeneData>(id) is { } gene =>
                (gene.NameKr, LevelPrefix, gene.GetIcon()),
            StageRewardType.CellLevel when tables.GetData<ICharacterData>(id) is { } cell =>
                ("세포", LevelPrefix, Icons.Portrait(cell)),
            StageRewardType.OrganLevel when tables.GetData<IOrganData>(id) is { } organ =>
                (organ.NameKr, LevelPrefix, Icons.Organ(organ)),
            StageRewardType.Antigen when tables.GetData<ICharacterData>(id) is VirusData virus =>
                ("항원", "+", Icons.Virus(virus)),
            StageRewardType.Vitamin => ("비타민", "+", Icons.Of(UIManager.Atlas.IconBattle, "Icon_Vitamin")),
            _ => null,
        };
    }

    private void UpdatePrice()
    {
        if (Bonus is null || Type == ItemType.NoSet)
            return;

        // Item slots show the price and no advert picture, advert slots the reverse.
        exchangeCostTxt.Transform.Parent!.SceneObject.SetActive(!IsAdvert);
        exchangeCostTxt.SetPrice(Bonus.Price, Color.White);
        adImg.SetActive(IsAdvert);
    }

    private void UpdateReward(BattleBonusUI.StageBonus bonus)
    {
        var isRedraw = bonus.Type == StageRewardType.Refresh;
        var look = LookOf(bonus);
        rewardIconImg.SetActive(!isRedraw);
        rewardRefreshImg.SetActive(isRedraw);
        // Without a look the amount is hidden, and name and icon keep what they last showed unless
        // this is a redraw, which sets its own name.
        rewardAmountTxt.SetActive(look is not null);
        if (isRedraw)
        {
            rewardNameTxt.SetText("새로고침");
            adImg.SetActive(true);
        }
        else if (look is var (name, prefix, icon))
        {
            rewardNameTxt.SetText(name);
            // With an amount of 1, an organ reads "Lv +1" and vitamins read "+1".
            rewardAmountTxt.SetNumber(bonus.Amount, prefix);
            rewardIconImg.Sprite = icon;
        }
    }

    private void HandleAdvertPaid()
    {
        // What was earned is given even if the popup has closed meanwhile, unless it is a redraw of that popup.
        if (!IsDestroyed)
        {
            ExchangeBtn.Hide();
            Exchange();
        }
        else if (Bonus is { Type: not StageRewardType.Refresh })
        {
            // Goes straight to the offer, because the slot's Exchange would redraw objects that
            // are destroyed.
            Bonus.Exchange(BattleViews.Hero);
        }
    }

    private void Exchange()
    {
        // False when the offer is taken, there is no hero, the reward cannot be given or the price
        // cannot be paid; the slot then keeps its look. A null Bonus also fails the comparison.
        if (Bonus?.Exchange(BattleViews.Hero) == true)
            UpdateUI();
    }
}
