/*
 * Wires an allied cell's follow, combat and attack states together. Several conditions act as well
 * as test: when they succeed, they have already stored the target that the next state will use.
 * The follow state is also asked for the distance to the hero while another state is active, which
 * is how a fight gets broken off.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>An allied cell: stays with the hero, and fights what it or the hero has found.</summary>
public sealed class CellDefaultStatesPreset : StatesPreset<Character>
{
    [Authored] private FollowStateSo followStateSo = new();
    [Authored] private CombatStateSo combatStateSo = new();
    [Authored] private AttackStateSo attackStateSo = new();

    public override List<IState<Character>> CreateNewStates(Character owner)
    {
        var follow = With(new FollowState(owner), followStateSo);
        var combat = With(new CombatState(owner), combatStateSo);
        var attack = With(new AttackState(owner), attackStateSo);

        // Staying here while too far away keeps the cell from taking a target that combat would
        // give up again for the same distance.
        From(follow)
            .AddTo(follow.IsOutMaxAllowedDistance, Stay)
            .AddTo(attack.UpdateTargetInAttackRange, attack)
            .AddTo(
                () => combat.UpdateTargetInAggroRange() || combat.TakeTarget(follow.GetTargetOfFollowTarget()), combat);
        From(combat)
            .AddTo(follow.IsOutMaxAllowedDistance, follow)
            .AddTo(() => !combat.HasTarget(), follow)
            .AddTo(() => attack.UpdateTargetInAttackRange(combat.Target), attack);
        // The running attack is listed ahead of the distance check, so the cell finishes it before
        // turning back.
        From(attack)
            .AddTo(attack.IsAttacking, Stay)
            .AddTo(follow.IsOutMaxAllowedDistance, follow)
            .AddTo(() => !attack.HasTargetInAttackRange(), combat);

        return [follow, combat, attack];
    }
}
