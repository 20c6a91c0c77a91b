namespace Morrowkettle.Game.Battle;

/// <summary>Walks along a flow field.</summary>
public interface IPathFollower
{
    void FollowPath();
}
