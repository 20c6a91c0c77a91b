namespace Morrowkettle.Game.UI;

/// <summary>A page that shows and hides through its canvas group if it has one.</summary>
public sealed class Page : Component
{
    public void Show() => SceneObject.SetShown(true, GetComponent<CanvasGroup>());

    public void Hide() => SceneObject.SetShown(false, GetComponent<CanvasGroup>());
}
