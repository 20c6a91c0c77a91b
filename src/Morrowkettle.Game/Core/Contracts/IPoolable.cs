namespace Morrowkettle.Game.Core;

/// <summary>A component whose template gets a pool at the start of a battle.</summary>
public interface IPoolable : IPoolListener
{
    /// <summary>How many instances the pool starts with; with 0 or less there is no pool.</summary>
    int DefaultPoolCount { get; }

    SceneObject SceneObject { get; }
}
