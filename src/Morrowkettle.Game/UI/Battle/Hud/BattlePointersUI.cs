namespace Morrowkettle.Game.UI;

/// <summary>
/// Points from the screen's edge at what keeps the stage from ending and is out of sight: the boss, the nearest
/// captured object and, when no virus at all is in view, the nearest virus.
/// </summary>
public sealed class BattlePointersUI : UIBase
{
    [Authored] private BattlePointerSlot bossPointer = null!;
    [Authored] private BattlePointerSlot capturedPointer = null!;
    [Authored] private BattlePointerSlot virusPointer = null!;

    protected override void OnLateUpdate()
    {
        Vector2? boss = null, captured = null, virus = null;
        if (StageManager.Instance is { IsStageProgress: true } stages && Camera.Main is { } camera
            && BattleViews.Hero is { HasDied: false })
        {
            // What counts is the body, which stands above the feet.
            var view = camera.View;
            view = new Rect(view.Min - 2 * Vector2.UnitY, view.Max - 2 * Vector2.UnitY);
            if (stages.BossTumor.CanBeFought && !view.Contains(stages.BossTumor.Transform.Position))
                boss = stages.BossTumor.Transform.Position;
            captured = NearestIfAllUnseen(stages.StageEntities.InfectableInField, view);
            if (boss is null && captured is null)
                virus = NearestIfAllUnseen(stages.StageEntities.GetAllVirus(), view);
        }

        bossPointer.PointAt(boss);
        capturedPointer.PointAt(captured);
        virusPointer.PointAt(virus);
    }

    private static Vector2? NearestIfAllUnseen(IReadOnlyList<Component> candidates, Rect view)
    {
        Vector2? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            var position = candidates[i].Transform.Position;
            if (view.Contains(position))
                return null;
            if (Vector2.DistanceSquared(position, view.Center) is var distance && distance < least)
                (nearest, least) = (position, distance);
        }

        return nearest;
    }
}
