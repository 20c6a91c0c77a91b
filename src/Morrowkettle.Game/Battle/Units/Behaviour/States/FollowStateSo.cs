namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="FollowState"/>.</summary>
public sealed class FollowStateSo : StateSo
{
    public enum Target
    {
        NoSet = 0,
        Player = 1,
    }

    [Authored] public float FollowDist { get; private set; } = 8;

    /// <summary>The follower rests anywhere within this ring.</summary>
    [Authored] public float FollowDistBound { get; private set; } = 10;

    /// <summary>Beyond this it gives up any fight.</summary>
    [Authored] public float MaxAllowedFollowDist { get; private set; } = 14;

    [Authored] public Target FollowTarget { get; private set; }
}
