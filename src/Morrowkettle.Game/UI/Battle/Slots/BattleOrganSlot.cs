/*
 * Draws the icon, level and price of the organ that the panel set, and on a click tries to raise
 * its level.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Sells an organ's next level, between stages.</summary>
public sealed class BattleOrganSlot : PurchaseSlot
{
    [Authored] private BattleLevelUI levelUI = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private Label costTxt = null!;

    /// <summary>Goes at the organ's top level.</summary>
    [Authored] private SceneObject priceGo = null!;

    public Organ? Organ { get; private set; }

    public void SetOrgan(Organ? organ) => Organ = organ;

    public override void UpdateUI()
    {
        if (!this.ShowIf(Organ?.Data is not null))
            return;

        iconImg.Sprite = Icons.Organ(Organ!.Data!);
        levelUI.UpdateLevel(Organ.Level);
        priceGo.SetActive(!Organ.IsLevelMax);
        // The cost is asked for only below the top level, where there is a next one to pay for.
        if (!Organ.IsLevelMax)
            costTxt.SetPrice(Organ.GetLevelUpCost(), Color.Black);
    }

    protected override void OnClicked()
    {
        // During a stage LevelUp is not even called. A missing organ gives null, which counts as
        // no success.
        if (!StageManager.Instance.IsStageProgress && Organ?.LevelUp() == true)
            UpdateUI();
    }
}
