/*
 * Shows and hides through SetShown, and calls the matching hook only after the change.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Like a <see cref="Page"/>, with hooks for a subclass.</summary>
public class View : Component
{
    /// <summary>
    /// Stays true after Hide when a canvas group does the hiding.
    /// </summary>
    public bool IsShown => SceneObject.IsActive;

    public void Show()
    {
        SceneObject.SetShown(true, GetComponent<CanvasGroup>());
        OnShow();
    }

    public void Hide()
    {
        SceneObject.SetShown(false, GetComponent<CanvasGroup>());
        OnHide();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
