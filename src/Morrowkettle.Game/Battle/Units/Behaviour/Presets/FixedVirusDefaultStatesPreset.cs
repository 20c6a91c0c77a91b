/*
 * Wires a virus with two states, sleep and attack, and no chase between them. The condition that
 * leaves sleep also hands the nearest enemy to the attack, and losing range puts the virus back to
 * sleep once the current attack is over.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A rooted virus: attacks only what comes within its range.</summary>
public sealed class FixedVirusDefaultStatesPreset : StatesPreset<Character>
{
    [Authored] private SleepStateSo sleepStateSo = new();
    [Authored] private AttackStateSo attackStateSo = new();

    public override List<IState<Character>> CreateNewStates(Character owner)
    {
        var sleep = With(new SleepState(owner), sleepStateSo);
        var attack = With(new AttackState(owner), attackStateSo);

        From(sleep)
            .AddTo(attack.UpdateTargetInAttackRange, attack);
        From(attack)
            .AddTo(attack.IsAttacking, Stay)
            .AddTo(() => !attack.HasTargetInAttackRange(), sleep);

        return [sleep, attack];
    }
}
