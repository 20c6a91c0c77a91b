namespace Morrowkettle.Game.Battle;

/// <summary>A circle that shows a range.</summary>
public sealed class RangeIndicator : Indicator
{
    /// <summary>A range of 0 or less hides the circle.</summary>
    public void UpdateRange(float range)
    {
        var circle = Find<SpriteRenderer>();
        circle.Enabled = range > 0;
        if (range > 0)
            circle.Transform.LocalScale = new Vector2(2 * range);
    }
}
