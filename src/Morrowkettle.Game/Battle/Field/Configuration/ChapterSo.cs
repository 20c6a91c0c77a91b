namespace Morrowkettle.Game.Battle;

/// <summary>Names a chapter and leads to its layout.</summary>
public sealed class ChapterSo : DesignerAsset
{
    [Authored] public int ChapterId { get; init; }

    /// <summary>The world that the chapter belongs to, from 1.</summary>
    [Authored] public int ChapterNumber { get; init; }

    [Authored] public StagePreset StagePreset { get; init; } = null!;

    public int TotalStage => StagePreset.StageContainer.ChildCount;

    public Stage GetStage(int index) => StagePreset.StageContainer.GetChild(index).SceneObject.Require<Stage>();

    /// <summary>A shared obstacle set: its children are the placements.</summary>
    public Transform GetObstacle(int index) => StagePreset.ObstacleContainer.GetChild(index);

    public Transform GetPoint(int index) => StagePreset.PointContainer.GetChild(index);
}
