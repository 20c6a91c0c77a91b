/*
 * Stops the hero, lets reading time pass and then presses one answer to the popup on top, picked
 * by its type. Genes are ranked by Taste alone, while stage rewards go through Worth, which also
 * weighs price, purse and adverts. Answer makes at most one trade per call, so a reward popup with
 * several good offers needs repeated calls, and the set of tried bonuses carries over between
 * them.
 */
namespace Morrowkettle.Playtest;

/// <summary>Answers what a battle asks: genes, trades, the revival and the pause.</summary>
internal sealed class PopupAnswers(PlaytestGame game, Style style, Taste taste)
{
    private const float ReadingSeconds = 1.2f;

    /// <summary>Some players sit through an advert for vitamins, and some never do.</summary>
    private readonly bool watchesAdverts = game.Whim.Value() < 0.5f;

    private readonly HashSet<Popup.PopupType> pictured = [];
    private readonly HashSet<BattleBonusUI.StageBonus> tried = [];

    private Hands Hands => game.Hands;

    public void Answer(Popup popup)
    {
        Hands.Steer(Vector2.Zero);
        game.Run(ReadingSeconds);
        // The popup may have closed or been covered during the reading time, and a click would
        // then land on something else.
        if (popup != PopupManager.Instance.GetPopupOpenRecently())
            return;
        if (pictured.Add(popup.Type))
            game.Shot(popup.Type.ToString());

        switch (popup.Type)
        {
            case Popup.PopupType.BattleGeneSelection:
                Hands.TryClick(UIInspector.Shown<BattleGeneSlot>().Where(slot => slot.Data is not null)
                    .MaxBy(slot => taste.OfGene(slot.Data!.Name))?.Btn.SceneObject);
                break;
            case Popup.PopupType.BattleStageReward:
                Trade();
                break;
            case Popup.PopupType.BattleRespawn:
                Hands.Click("Revive");
                SitThroughAdvert();
                break;
            // A battle result matches no case and is left open for the caller.
            case not Popup.PopupType.BattleResult:
                Hands.Click("Close");
                break;
        }
    }

    /// <summary>Takes one offer, since it may open another popup, or leaves.</summary>
    private void Trade()
    {
        // Worth is 0 for a slot without a bonus, so testing it first keeps the null out of the set
        // lookup.
        var best = UIInspector.Shown<BattleTradeSlot>().Where(slot => Worth(slot) > 0 && !tried.Contains(slot.Bonus!))
            .MaxBy(Worth);
        if (best is null)
        {
            Hands.TryClick(UIInspector.Find("Done"));
            return;
        }

        // Noted before the click, so an offer that stays unexchanged is not picked again for ever.
        tried.Add(best.Bonus!);
        Hands.TryClick(best.GetComponentInChildren<ButtonUI>()?.SceneObject);
        SitThroughAdvert();
    }

    /// <summary>
    /// Zero or less means leave it. A gene of taste 4.5 with a leaning of 0.8 gives 3.6 - 4 = -0.4
    /// and is passed over.
    /// </summary>
    private float Worth(BattleTradeSlot slot)
    {
        var purse = GameManager.Instance.LocalPlayer!.Vitamin.Amount;
        if (style.Idle || slot.Bonus is not { IsExchanged: false } offer || (!slot.IsAdvert && offer.Price > purse))
            return 0;

        var tables = DataManager.Instance;
        return offer.Type switch
        {
            StageRewardType.Vitamin => slot.IsAdvert ? (watchesAdverts ? 1000 : 0) : offer.Amount - offer.Price,
            StageRewardType.Gene => taste.OfGene(tables.GetData<GeneData>(offer.RewardItemId)!.Name) - 4,
            StageRewardType.OrganLevel => taste.OfOrgan(tables.GetData<IOrganData>(offer.RewardItemId)!.Name) - 4,
            StageRewardType.CellLevel or StageRewardType.Exp => 2,
            _ => 0,
        };
    }

    private void SitThroughAdvert()
    {
        game.RunUntil(() => !PlatformDialogs.Instance.IsShowing);
        game.Run(0.3f);
    }
}
