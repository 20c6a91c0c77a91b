namespace Morrowkettle.Engine.UI;

/// <summary>The way an image grows as its fill amount rises.</summary>
public enum FillMethod
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round its centre, from the top.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    CounterClockwise,
}
