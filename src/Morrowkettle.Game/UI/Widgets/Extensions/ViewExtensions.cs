namespace Morrowkettle.Game.UI;

/// <summary>The ways in which views come and go.</summary>
public static class ViewExtensions
{
    /// <summary>Switches the object of a part that a template may leave out.</summary>
    public static void SetActive(this Component? part, bool active) => part?.SceneObject.SetActive(active);

    /// <summary>Shows or hides the view, and passes the flag on so that a redraw can stop at a hidden view.</summary>
    public static bool ShowIf(this UIBase view, bool shown)
    {
        if (shown)
            view.Show();
        else
            view.Hide();
        return shown;
    }

    /// <summary>Shows or hides through the canvas group when there is one, and otherwise switches the object.</summary>
    public static void SetShown(this SceneObject view, bool shown, CanvasGroup? group)
    {
        if (group is null)
            view.SetActive(shown);
        else
            group.SetShown(shown);
    }

    /// <summary>Like <see cref="SetShown"/>, but leaves the group's interactivity alone.</summary>
    public static void SetOpaque(this SceneObject view, bool shown, CanvasGroup? group)
    {
        if (group is null)
            view.SetActive(shown);
        else
            group.Alpha = shown ? 1 : 0;
    }
}
