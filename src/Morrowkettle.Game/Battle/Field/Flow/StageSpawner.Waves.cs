namespace Morrowkettle.Game.Battle;

// The timed waves. A wave that is started again runs twice, and stopping it stops both runs.
public sealed partial class StageSpawner
{
    /// <summary>
    /// The shortest wait between bursts, in seconds of game time. It is less than a frame, so that an endless wave
    /// without an interval bursts once a frame, and more than none, so that a pause holds it.
    /// </summary>
    private const float ShortestPause = 0.001f;

    private readonly List<WaveRun> waves = [];
    private bool isWaving;

    public void StartWaves(StageWaves? container)
    {
        if (container is null || !SceneObject.IsActive)
            return;

        foreach (var wave in container.GetComponentsInChildren<StageWave>(includeInactive: true))
        {
            if (wave is not { Character: { } kind, Point: { } point, SpawnAtOnce: >= 1 })
                continue;

            var run = new WaveRun(wave);
            waves.Add(run);
            run.Routine = StartRoutine(Wave(run, kind.CharacterId, point.Position));
        }
    }

    public void StopWaves(StageWaves? container)
    {
        if (container is null)
            return;

        foreach (var run in waves.FindAll(run => run.Wave.Transform.IsUnder(container.Transform)))
        {
            run.Routine.Stop();
            OnWaveFinished(run);
        }
    }

    private static int RageBonus()
    {
        var stages = StageManager.Instance;
        return stages.BossTumor.IsAnyRage
            ? stages.Settings.GetWaveBonus(stages.BossTumor.InfectSystem.InfectStat.NormalizedValue)
            : 0;
    }

    private IEnumerator<Wait> Wave(WaveRun run, int virusId, Vector2 point)
    {
        var wave = run.Wave;
        if (wave.StartingDelay > 0)
            yield return Wait.Seconds(wave.StartingDelay);

        isWaving = true;
        var left = wave.Infinite ? int.MaxValue : wave.TotalSpawn + RageBonus();
        while (waves.Contains(run))
        {
            for (var burst = Math.Min(wave.SpawnAtOnce, left); burst > 0; burst--, left--)
                SpawnVirus(virusId, point, rush: true, randOffset: true, Field);

            if (left <= 0)
                OnWaveFinished(run);
            else if (wave.Interval > 0 || wave.Infinite)
                yield return Wait.Seconds(MathF.Max(wave.Interval, ShortestPause));
        }
    }

    private void OnWaveFinished(WaveRun run)
    {
        waves.Remove(run);
        isWaving &= waves.Count > 0;
    }

    private sealed class WaveRun(StageWave wave)
    {
        public StageWave Wave => wave;

        public Routine Routine { get; set; }
    }
}
