namespace Morrowkettle.Game.Core;

/// <summary>Names a scene in content.</summary>
public sealed class SceneSettings
{
    [Authored] public LevelLoader.SceneList CurrentScene { get; private set; }
}
