namespace Morrowkettle.Game.Battle;

/// <summary>The root of a chapter's layout: a tree of objects that is read as data and never runs.</summary>
public sealed class StagePreset : Component, IAsset<StagePreset>
{
    [Authored] public StageSettingsGlobal StageSettingsGlobal { get; private set; } = null!;

    [Authored] public StageSettings StageSettings { get; private set; } = null!;

    /// <summary>Its children are the obstacle sets that stages share.</summary>
    [Authored] public Transform ObstacleContainer { get; private set; } = null!;

    [Authored] public Transform PointContainer { get; private set; } = null!;

    /// <summary>Its children are the stages, in the order of play.</summary>
    [Authored] public Transform StageContainer { get; private set; } = null!;

    public static StagePreset? Load(ContentLibrary library, string name) => ChapterReader.Read(library, name);
}
