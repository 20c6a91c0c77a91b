namespace Morrowkettle.Game.UI;

/// <summary>A base for the manager of one scene.</summary>
public class SceneManagerBase : Component;
