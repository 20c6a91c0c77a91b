namespace Morrowkettle.Game.UI;

/// <summary>A view that comes and goes through its canvas group, keeping its place and its subscriptions.</summary>
public abstract class GroupView : UIBase
{
    [Authored] private CanvasGroup cg = null!;

    public override void Show() => cg.SetShown(true);

    public override void Hide() => cg.SetShown(false);
}
