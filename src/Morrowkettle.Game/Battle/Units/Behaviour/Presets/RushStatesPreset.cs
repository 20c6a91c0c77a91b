/*
 * Wires a rushing virus so that idle is only a starting point and rush is what it falls back to.
 * Attack and combat conditions store the target they find, so the state entered next already has
 * one. A fight ends by stages: attack drops to combat when the target is out of range, and combat
 * drops to rush when it has no target.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A rushing virus: fights what it meets, and runs on when nothing is left.</summary>
public sealed class RushStatesPreset : StatesPreset<Character>
{
    [Authored] private IdleStateSo idleStateSo = new();
    [Authored] private RushStateSo rushStateSo = new();
    [Authored] private CombatStateSo combatStateSo = new();
    [Authored] private AttackStateSo attackStateSo = new();

    public override List<IState<Character>> CreateNewStates(Character owner)
    {
        var idle = With(new IdleState(owner), idleStateSo);
        var rush = With(new RushState(owner), rushStateSo);
        var combat = With(new CombatState(owner), combatStateSo);
        var attack = With(new AttackState(owner), attackStateSo);

        // The last condition is true whatever happens, so it must stay last: it sends the virus
        // rushing when neither check above found an enemy.
        From(idle)
            .AddTo(attack.UpdateTargetInAttackRange, attack)
            .AddTo(combat.UpdateTargetInAggroRange, combat)
            .AddTo(static () => true, rush);
        From(rush)
            .AddTo(attack.UpdateTargetInAttackRange, attack)
            .AddTo(combat.UpdateTargetInAggroRange, combat);
        From(combat)
            .AddTo(() => !combat.HasTarget(), rush)
            .AddTo(() => attack.UpdateTargetInAttackRange(combat.Target), attack);
        From(attack)
            .AddTo(attack.IsAttacking, Stay)
            .AddTo(() => !attack.HasTargetInAttackRange(), combat);

        return [idle, rush, combat, attack];
    }
}
