namespace Morrowkettle.Game.Core;

/// <summary>What becomes of the scenes already in the world when another is loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>Every scene loaded after start-up is unloaded.</summary>
    Single,

    /// <summary>They stay.</summary>
    Additive,
}
