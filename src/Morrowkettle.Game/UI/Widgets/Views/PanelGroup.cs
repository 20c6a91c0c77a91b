/*
 * Gathers the panels among its direct children on creation, and moves its own rectangle sideways
 * to bring the one at the chosen index into view.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A strip of panels side by side, moved so that one of them is in view.</summary>
public sealed class PanelGroup : Component
{
    [Authored] private float offset = 720;
    [Authored] private int currentPanelIndex = -1;

    private readonly List<Panel> panels = [];

    public int PanelCount => panels.Count;

    public void ChangePanel(int index)
    {
        if (index < 0 || index >= PanelCount || index == currentPanelIndex)
            return;

        currentPanelIndex = index;
        ResetPosition();
    }

    /// <summary>
    /// With an offset of 720, index 2 gives x = -1440, while the starting index of -1 would give
    /// +720.
    /// </summary>
    public void ResetPosition() => UIRect.Of(this).AnchoredPosition = new Vector2(-offset * currentPanelIndex, 0);

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.GetComponent<Panel>() is { } panel)
                panels.Add(panel);
        }
    }
}
