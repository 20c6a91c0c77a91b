/*
 * Counts bursts up to a number drawn on entry, spacing them by SpawnInterval. CanExit holds when
 * the count is reached, and Exit then draws the time of the next phase.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Lets out a few bursts of rushing viruses.</summary>
public sealed class BossSpawnState(BossTumor owner) : StateBase<BossTumor>(owner)
{
    private float lastSpawnTime;
    private int spawn;
    private int currentTargetSpawn;

    public float NextSpawnTime { get; private set; }

    private BossSpawnStateSo Settings => (BossSpawnStateSo)StateSo;

    public override void Enter()
    {
        spawn = 0;
        currentTargetSpawn = Settings.GetSpawnAtOnce();
    }

    public override void Update() => ProcessSpawn();

    public override void Exit() => UpdateNextSpawnTime();

    public void UpdateNextSpawnTime() => NextSpawnTime = GameTime.Now + Settings.GetSpawnInterval();

    public bool IsTimeToSpawn() => GameTime.Now > NextSpawnTime;

    public bool CanExit() => spawn >= currentTargetSpawn;

    private void ProcessSpawn()
    {
        // Enter does not touch lastSpawnTime, so after a long pause the first burst comes on the
        // first update. Four bursts at 0.5 seconds then take at least 1.5 seconds.
        if (GameTime.Now - lastSpawnTime <= Settings.SpawnInterval)
            return;

        lastSpawnTime = GameTime.Now;
        spawn++;
        Owner.SpawnVirus();
    }
}
