namespace Morrowkettle.Game.Core;

/// <summary>A wait that a button can show.</summary>
public interface ICooldown
{
    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    float GetTimeToLeftSec();
}
