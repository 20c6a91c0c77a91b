namespace Morrowkettle.Game.UI;

/// <summary>One pip of a <see cref="BattleLevelUI"/>.</summary>
public sealed class BattleLevelSlot : UIBase
{
    [Authored] private CanvasGroup? cg = null;

    public override void Show() => SetShown(true);

    public override void Hide() => SetShown(false);

    private void SetShown(bool shown)
    {
        if (cg is null)
            SceneObject.SetActive(shown);
        else
            cg.Alpha = shown ? 1 : 0;
    }
}
