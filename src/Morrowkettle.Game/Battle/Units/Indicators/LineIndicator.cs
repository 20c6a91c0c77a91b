namespace Morrowkettle.Game.Battle;

/// <summary>
/// A line between two points of the world. It may be drawn in several layers, such as a glow and a core.
/// </summary>
public sealed class LineIndicator : Indicator
{
    private List<LineRenderer> Lines => field ??= GetComponentsInChildren<LineRenderer>(includeInactive: true);

    public void SetLinePosition(Vector2 start, Vector2 end)
    {
        foreach (var line in Lines)
        {
            line.SetPosition(0, start);
            line.SetPosition(1, end);
        }
    }
}
