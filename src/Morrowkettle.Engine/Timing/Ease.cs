namespace Morrowkettle.Engine.Timing;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
