namespace Morrowkettle.Game.UI;

/// <summary>One pip of a <see cref="BattleLevelUI"/>.</summary>
public sealed class BattleLevelSlot : UIBase
{
    [Authored] private CanvasGroup? cg = null;

    public override void Show() => SceneObject.SetOpaque(true, cg);

    public override void Hide() => SceneObject.SetOpaque(false, cg);
}
