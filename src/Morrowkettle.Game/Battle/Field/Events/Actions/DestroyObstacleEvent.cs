namespace Morrowkettle.Game.Battle;

/// <summary>Ends those of its obstacles that are in the field, at once or after a timer.</summary>
public sealed class DestroyObstacleEvent : GameEventAction
{
    public override void Trigger()
    {
        foreach (var target in Data.TargetDestroyObstacles ?? [])
        {
            var obstacle = Stages.StageEntities.GetObstacle(target.InstanceId);
            if (Data.DestroyTimer > 0)
                obstacle?.Die(Data.DestroyTimer);
            else
                obstacle?.Die();
        }
    }
}
