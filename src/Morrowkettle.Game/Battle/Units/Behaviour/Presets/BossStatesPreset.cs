/*
 * Builds the boss's four states and wires them around running: idle leads into it, while attack
 * and spawn start from it and return to it once they can exit. No transition here leads back to
 * idle, so the waking step belongs to the start of the fight.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>The boss in its final rage: roams, and breaks off to spawn or to attack when either is due.</summary>
public sealed class BossStatesPreset : StatesPreset<BossTumor>
{
    [Authored] private BossIdleStateSo idleStateSo = new();
    [Authored] private BossRunStateSo runStateSo = new();
    [Authored] private BossAttackStateSo attackStateSo = new();
    [Authored] private BossSpawnStateSo spawnStateSo = new();

    public override List<IState<BossTumor>> CreateNewStates(BossTumor owner)
    {
        var idle = With(new BossIdleState(owner), idleStateSo);
        var run = With(new BossRunState(owner), runStateSo);
        var attack = With(new BossAttackState(owner), attackStateSo);
        var spawn = With(new BossSpawnState(owner), spawnStateSo);

        bool WakeAndStartTimers()
        {
            if (!idle.IsAwake())
                return false;

            // The condition has a side effect: on the check that finds the boss awake, it sets the
            // next attack and spawn times before running begins. While the boss is not awake, the
            // early return leaves both untouched.
            attack.UpdateNextAttackTime();
            spawn.UpdateNextSpawnTime();
            return true;
        }

        From(idle)
            .AddTo(idle.CanNOTExit, Stay)
            .AddTo(WakeAndStartTimers, run);
        From(run)
            .AddTo(run.CanNOTExit, Stay)
            .AddTo(spawn.IsTimeToSpawn, spawn)
            .AddTo(attack.IsTimeToAttack, attack);
        From(attack)
            .AddTo(attack.CanExit, run);
        From(spawn)
            .AddTo(spawn.CanExit, run);

        return [idle, run, attack, spawn];
    }
}
