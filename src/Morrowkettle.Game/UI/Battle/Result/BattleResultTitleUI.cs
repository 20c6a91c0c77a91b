namespace Morrowkettle.Game.UI;

/// <summary>Says whether the battle was won or lost.</summary>
public sealed class BattleResultTitleUI : UIBase
{
    [Authored] private SceneObject gameClearGo = null!;
    [Authored] private SceneObject gameOverGo = null!;

    public void UpdateUI()
    {
        gameClearGo.SetActive(GameManager.Instance.IsClear);
        gameOverGo.SetActive(!GameManager.Instance.IsClear);
    }
}
