namespace Morrowkettle.Game.UI;

/// <summary>Scales the cells and gaps of the grid on its object with the width of another rectangle.</summary>
public sealed class DynamicGridLayout : Component
{
    [Authored] private bool matchParentWidth = true;

    /// <summary>The width at which the grid has its authored sizes.</summary>
    [Authored] private float baseWidth;
    [Authored] private UIRect parent = null!;

    private Grid gridLayout = null!;
    private Vector2 baseCellSize;
    private Vector2 baseCellSpacing;

    protected override void OnCreate()
    {
        gridLayout = Require<Grid>();
        (baseCellSize, baseCellSpacing) = (gridLayout.CellSize, gridLayout.Spacing);
    }

    protected override void OnUpdate()
    {
        if (!matchParentWidth || baseWidth <= 0)
            return;

        var factor = parent.Size.X / baseWidth;
        (gridLayout.CellSize, gridLayout.Spacing) = (baseCellSize * factor, baseCellSpacing * factor);
    }
}
