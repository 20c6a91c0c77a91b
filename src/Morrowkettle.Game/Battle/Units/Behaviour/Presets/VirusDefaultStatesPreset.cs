/*
 * Wires a guarding virus in a loop: sleep, combat, attack, and back to its post to sleep again.
 * Both the sleep and back states record the owner's position when constructed, so the states must
 * be created while the virus stands at its post.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A virus that guards the spot where it was spawned, and goes back there when it loses its target.</summary>
public sealed class VirusDefaultStatesPreset : StatesPreset<Character>
{
    [Authored] private SleepStateSo sleepStateSo = new();
    [Authored] private CombatStateSo combatStateSo = new();
    [Authored] private AttackStateSo attackStateSo = new();
    [Authored] private BackStateSo backStateSo = new();

    public override List<IState<Character>> CreateNewStates(Character owner)
    {
        var sleep = With(new SleepState(owner), sleepStateSo);
        // The settings choose the class here, so a virus marked unpredictable gets the combat
        // state that picks wider destinations.
        var combat = With(combatStateSo.CreateInstance(owner), combatStateSo);
        var attack = With(new AttackState(owner), attackStateSo);
        var back = With(new BackState(owner), backStateSo);

        // In an active combat zone the virus also looks as far as the maximum aggro range, 20 by
        // default, instead of the detector's usual radius.
        From(sleep)
            .AddTo(attack.UpdateTargetInAttackRange, attack)
            .AddTo(combat.UpdateTargetInAggroRange, combat)
            .AddTo(() => sleep.IsInCombatZone() && combat.UpdateTargetInMaxAggroRange(), combat);
        From(combat)
            .AddTo(() => !combat.HasTarget(), back)
            .AddTo(() => attack.UpdateTargetInAttackRange(combat.Target), attack);
        From(attack)
            .AddTo(attack.IsAttacking, Stay)
            .AddTo(() => !attack.HasTargetInAttackRange(), combat);
        From(back)
            .AddTo(combat.UpdateTargetInAggroRange, combat)
            .AddTo(back.IsReached, sleep);

        return [sleep, combat, attack, back];
    }
}
