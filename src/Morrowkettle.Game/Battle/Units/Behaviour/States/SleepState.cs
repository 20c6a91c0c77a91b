namespace Morrowkettle.Game.Battle;

/// <summary>
/// Stands at the post where the virus was spawned. Waking or being hit spreads the fight to its neighbours.
/// </summary>
public sealed class SleepState(Character owner) : UnitState(owner)
{
    private readonly Vector2 sleepPos = owner.Position;

    public override void Enter()
    {
        Movable.ClearDestination();
        Owner.Damageable!.Hit += HandleHit;
    }

    public override void Exit()
    {
        CombatZone.Instance?.UpdateZone(sleepPos.Y, true);
        Detach();
    }

    public override void Detach() => Owner.Damageable!.Hit -= HandleHit;

    public bool IsInCombatZone() => CombatZone.Instance?.IsInZone(sleepPos.Y) ?? false;

    private void HandleHit(object? sender, DamageableBaseEventArgs hit)
    {
        if (hit.Dealer is { } dealer)
            CombatZone.Instance?.UpdateZone(sleepPos.Y, dealer.Transform.Position.Y, true);
    }
}
