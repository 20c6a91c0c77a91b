namespace Morrowkettle.Game.Battle;

/// <summary>Ends those of its stage organs that are in the field, at once or after a timer.</summary>
public sealed class DestroyOrganEvent : GameEventAction
{
    public override void Trigger()
    {
        foreach (var target in Data.TargetDestroyOrgans ?? [])
        {
            var organ = Stages.StageEntities.GetOrgan(target.InstanceId);
            if (Data.DestroyOrganTimer > 0)
                organ?.Die(Data.DestroyOrganTimer);
            else
                organ?.Die();
        }
    }
}
