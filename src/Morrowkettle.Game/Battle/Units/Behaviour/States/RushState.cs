namespace Morrowkettle.Game.Battle;

/// <summary>Runs at the infect zone or at the boss.</summary>
public sealed class RushState(Character owner) : UnitState(owner)
{
    // A rush at the infect zone fans out this far to either side of the field's middle.
    private const float HalfSpread = 5;

    public Transform? Target { get; private set; }

    public RushStateSo.Target RushTarget => ((RushStateSo)StateSo).RushTarget;

    public override void SetStateSo(StateSo stateSo)
    {
        base.SetStateSo(stateSo);
        Target = RushTarget switch
        {
            RushStateSo.Target.Cell => StageManager.Instance?.InfectZone?.Transform,
            RushStateSo.Target.Boss => StageManager.Instance?.BossTumor?.Transform,
            _ => null,
        };
    }

    public override void Update()
    {
        if (Target is null || !Movable.CanSetDestination() || IsReachedTarget() || Movable.HasDestination())
            return;

        Movable.SetDestination(RushTarget == RushStateSo.Target.Cell
            ? Target.Position with { X = Chance.Game.Range(-HalfSpread, HalfSpread) }
            : Target.Position);
    }

    public bool IsReachedTarget() => Target is not null && IsAt(Target.Position);
}
