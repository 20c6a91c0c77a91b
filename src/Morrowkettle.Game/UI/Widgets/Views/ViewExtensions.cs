namespace Morrowkettle.Game.UI;

/// <summary>The two ways in which views come and go.</summary>
public static class ViewExtensions
{
    /// <summary>Shows or hides through the canvas group when there is one, and otherwise switches the object.</summary>
    public static void SetShown(this SceneObject view, bool shown, CanvasGroup? group)
    {
        if (group is null)
            view.SetActive(shown);
        else
            group.SetShown(shown);
    }
}
